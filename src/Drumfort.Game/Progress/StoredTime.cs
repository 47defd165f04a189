namespace Drumfort.Game.Progress;

/// <summary>
/// Wall-clock times in the preferences and the cloud document: the local date and time to the second, as
/// "2030-06-01T12:00:00" whatever the device's language.
/// </summary>
public static class StoredTime
{
    private const string Form = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";

    public static void Write(string key, DateTime time) => Preferences.Current.SetString(key, Format(time));

    /// <summary>Null when nothing is stored or the text is not a time.</summary>
    public static DateTime? Read(string key) => Parse(Preferences.Current.GetString(key));

    public static string Format(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>
    /// A time in our own form, or in the one that earlier builds wrote: the device language's own text. No language
    /// writes ours, so it is never taken for theirs.
    /// </summary>
    public static DateTime? Parse(string text)
    {
        if (DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time))
            return time;
        // Only the very text that this language writes for the time: another language's "01.06." may be 6 January here.
        var language = CultureInfo.CurrentCulture;
        return DateTime.TryParse(text, language, DateTimeStyles.None, out time) && time.ToString(language) == text
            ? time
            : null;
    }

    /// <summary>A time's text in our own form. A text that is no time here stays as it is, for a language that reads it.</summary>
    public static string Normalise(string text) => Parse(text) is { } time ? Format(time) : text;

    /// <summary>Puts every time saved under those keys into our own form, so that a change of language can't misread it.</summary>
    public static void NormaliseAll(Func<string, bool> holdsTime)
    {
        var prefs = Preferences.Current;
        foreach (var (key, value) in prefs.Values.ToArray())
        {
            if (value is string text && holdsTime(key))
                prefs.SetString(key, Normalise(text));
        }
    }

    /// <summary>Whole seconds since a time; 0 without one, and never less when the clock has been set back.</summary>
    public static int SecondsSince(DateTime? time) =>
        time is { } start ? (int)Math.Clamp((Clock.Now - start).TotalSeconds, 0, int.MaxValue) : 0;
}
