/*
 * Splits a line of text into positional words and keyed settings, then reads them on demand as
 * text, numbers, note pitches or glides. An absent setting gives the fallback or null, whereas a
 * missing word, an unknown choice or an unreadable number throws an error that begins with the
 * line's place.
 */
using System.Globalization;

namespace Drumfort.Compose.Text;

/// <summary>One line of a score or recipe: plain words and <c>key=value</c> settings.</summary>
internal sealed class Line
{
    private readonly Dictionary<string, string> _settings = [];
    private readonly string _place;

    public Line(string text, string place)
    {
        _place = place;
        foreach (var word in text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            // Only a word with exactly one = is a setting; a=b=c stays a plain word. A repeated
            // key keeps its last value.
            if (word.Split('=') is [var key, var value])
                _settings[key] = value;
            else
                Words.Add(word);
        }
    }

    public List<string> Words { get; } = [];

    public string this[int index] => index < Words.Count ? Words[index] : throw Error("a word is missing");

    public string? Text(string key) => _settings.GetValueOrDefault(key);

    public double Number(string key, double fallback) => Text(key) is { } text ? Parse(text) : fallback;

    /// <summary>A list such as <c>0,0.2,0.5</c>.</summary>
    public double[] Numbers(string key, double fallback) => Text(key)?.Split(',').Select(Parse).ToArray() ?? [fallback];

    /// <summary>A glide such as <c>400>900>200</c>, or null when the setting is absent.</summary>
    public Glide? Glide(string key) => Text(key) is { } text ? new Glide([.. text.Split('>').Select(Parse)]) : null;

    public T Choose<T>(IReadOnlyDictionary<string, T> choices, string name) =>
        choices.TryGetValue(name, out var choice)
            ? choice
            : throw Error($"{name} is not one of: {string.Join(", ", choices.Keys)}");

    /// <summary>Reads a number, or a note name such as <c>F#4</c> as its frequency.</summary>
    public double Parse(string word)
    {
        if (double.TryParse(word, CultureInfo.InvariantCulture, out var number))
            return number;
        // A note has a single octave digit, so C10 is refused.
        if (word is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw Error($"{word} is neither a number nor a note");

        var accidental = word[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // Each letter's position in the string is its semitone above C. F#4 gives 5 + 1 + 48 = 54,
        // three below A4 at 57, hence 440 * 2^(-3/12), about 370 Hz.
        var semitones = "C D EF G A B".IndexOf(word[0]) + accidental + 12 * (word[^1] - '0');
        const int ConcertA = 57;
        return 440 * Math.Pow(2, (semitones - ConcertA) / 12.0);
    }

    public ComposeException Error(string message) => new($"{_place}: {message}.");
}
