namespace Drumfort.Game.Progress;

/// <summary>
/// Wall-clock times in the preferences and the cloud document: the local date and time to the second, as
/// "2030-06-01T12:00:00" whatever the device's language, or as a tick count where a mark needs more.
/// </summary>
/// <remarks>
/// Every stored time is when something began: a claim, a training, the fuel clock, a deal. One that lies ahead of now,
/// from a clock set back or a text misread in another language, is brought to now and saved, so no wait is ever
/// longer than its own length. So is a text that is no time at all: taken for none, it would make a claim due at once
/// and pay it twice. Only empty text means that nothing began.
/// </remarks>
public static class StoredTime
{
    private const string Form = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";

    /// <summary>
    /// No build wrote a language's own text before this. One that reads earlier was written in another calendar: the
    /// Persian year 1409 is 2030.
    /// </summary>
    private static readonly DateTime EarliestLanguageText = new(2000, 1, 1);

    public static void Write(string key, DateTime time) => Preferences.Current.SetString(key, Format(time));

    /// <summary>Null when nothing is stored. A text that is no time reads as now, as does a time later than now.</summary>
    public static DateTime? Read(string key) => ReadStart(key, Parse, Write);

    public static void WriteTicks(string key, DateTime time) =>
        Preferences.Current.SetString(key, time.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>A time saved as a tick count; null when there is none. Now at the latest.</summary>
    public static DateTime? ReadTicks(string key) => ReadStart(key, ParseTicks, WriteTicks);

    private static DateTime? ReadStart(string key, Func<string, DateTime?> parse, Action<string, DateTime> write)
    {
        string text = Preferences.Current.GetString(key);
        if (text.Length == 0)
            return null;
        if (parse(text) is { } start && start <= Clock.Now)
            return start;
        var now = Clock.Now;
        write(key, now);
        return now;
    }

    private static DateTime? ParseTicks(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    public static string Format(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>
    /// A time in our own form, or in the one that earlier builds wrote: the device language's own text, in its own
    /// calendar. No language writes ours, so it is never taken for theirs.
    /// </summary>
    public static DateTime? Parse(string text)
    {
        if (DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time))
            return time;
        // The language's own calendar first: the Thai "1/6/2573" is 2030. Another language's "1/6/2030" is the Thai
        // year 2030, which is 1487, and the Gregorian calendar reads it as written.
        var language = CultureInfo.CurrentCulture;
        var asWritten = AsWrittenIn(language, text);
        return asWritten <= Clock.Now ? asWritten : AsWrittenIn(InGregorianCalendar(language), text) ?? asWritten;
    }

    /// <summary>
    /// Only the very text that the language writes for the time: another language's "01.06." may be 6 January here.
    /// The first moment there is marks a reset, not a time, and reads as itself: "1/1/0544" in the Thai calendar. The
    /// Persian and Um al-Qura calendars don't reach back so far, and write it in our own form.
    /// </summary>
    /// <remarks>
    /// The runtime's reader may throw where it should answer no: in the Hijri calendar, on "14/12/9666", a month of the
    /// calendar's last year. Whatever it throws, the text is no time in that calendar.
    /// </remarks>
    private static DateTime? AsWrittenIn(CultureInfo language, string text)
    {
        try
        {
            return
                DateTime.TryParse(text, language, DateTimeStyles.None, out DateTime time)
                && CanWrite(language, time)
                && time.ToString(language) == text
                && (time >= EarliestLanguageText || time == DateTime.MinValue)
                ? time
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// The parser takes a Gregorian "2100-01-01T00:00:00Z" in any language, but the Um al-Qura calendar ends in 2077
    /// and can't write it, so no build of ours ever wrote it in that language.
    /// </summary>
    private static bool CanWrite(CultureInfo language, DateTime time) =>
        language.DateTimeFormat.Calendar is var calendar
        && time >= calendar.MinSupportedDateTime
        && time <= calendar.MaxSupportedDateTime;

    /// <summary>The language as it writes Gregorian dates; the language itself when it does already.</summary>
    private static CultureInfo InGregorianCalendar(CultureInfo language)
    {
        if (language.DateTimeFormat.Calendar is GregorianCalendar)
            return language;
        if (language.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault() is not { } gregorian)
            return CultureInfo.InvariantCulture;
        var gregorianLanguage = (CultureInfo)language.Clone();
        gregorianLanguage.DateTimeFormat.Calendar = gregorian;
        return gregorianLanguage;
    }

    /// <summary>A time's text in our own form. A text that is no time here stays as it is, and reads as now.</summary>
    public static string Normalise(string text) => Parse(text) is { } time ? Format(time) : text;

    /// <summary>
    /// Puts every time saved under those keys into our own form, so that a change of language can't misread it, and
    /// none later than now. One that is no time becomes now.
    /// </summary>
    public static void NormaliseAll(Func<string, bool> holdsTime)
    {
        foreach (var (key, value) in Preferences.Current.Values.ToArray())
        {
            if (value is string && holdsTime(key) && Read(key) is { } time)
                Write(key, time);
        }
    }

    /// <summary>Whole seconds since a time; 0 without one, and never less when the clock has been set back.</summary>
    public static int SecondsSince(DateTime? time) =>
        time is { } start ? (int)Math.Clamp((Clock.Now - start).TotalSeconds, 0, int.MaxValue) : 0;
}
