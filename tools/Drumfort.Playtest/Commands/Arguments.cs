/*
 * Parses a command's arguments once, in the constructor, against its usage text, and throws a
 * UsageException for whatever doesn't fit; Text and Number then look the values up.
 */
namespace Drumfort.Playtest.Commands;

/// <summary>What follows a command: perhaps one bare word, then "--name value" pairs.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _values = [];

    public Arguments(string[] args, string usage)
    {
        string[] known = usage.Split(' ', '[', ']');
        // A usage that begins with a capital letter is what permits a bare word. Otherwise the
        // word is read as an option and refused.
        Subject = args is [var first, ..] && !first.StartsWith("--") && char.IsUpper(usage[0]) ? first : null;
        foreach (string[] pair in args.Skip(Subject is null ? 0 : 1).Chunk(2))
        {
            if (!pair[0].StartsWith("--") || !known.Contains(pair[0]))
                throw new UsageException($"Unknown option: {pair[0]}");
            // An option given twice keeps its last value.
            _values[pair[0]] = pair is [_, var value] ? value : throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    /// <summary>The bare word, for a command whose usage begins with one.</summary>
    public string? Subject { get; }

    public string? Text(string option) => _values.GetValueOrDefault(option);

    /// <summary>
    /// The fallback stands in for a missing option only; a negative or unreadable number throws.
    /// </summary>
    public int Number(string option, int fallback) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, out int number) && number >= 0 ? number
        : throw new UsageException($"{option} takes a whole number, not \"{text}\".");
}
