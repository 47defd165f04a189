namespace Drumfort.Game.Progress;

/// <summary>Wall-clock times in the preferences, kept as the device's own date-and-time text.</summary>
public static class StoredTime
{
    public static void Write(string key, DateTime time) =>
        Preferences.Current.SetString(key, time.ToString(CultureInfo.CurrentCulture));

    /// <summary>Null when nothing is stored or the text is not a time.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(Preferences.Current.GetString(key), CultureInfo.CurrentCulture, out DateTime time)
            ? time
            : null;

    /// <summary>Whole seconds since a time; 0 without one, and never less when the clock has been set back.</summary>
    public static int SecondsSince(DateTime? time) =>
        time is { } start ? (int)Math.Clamp((Clock.Now - start).TotalSeconds, 0, int.MaxValue) : 0;
}
