using System.Globalization;

namespace Drumfort.Tests.Fixtures;

/// <summary>A started game of a player well into the campaign, which a test may close and open again.</summary>
public abstract class ProgressTest() : GameTest(GameSetup.AfterWins(30, coins: 500, diamonds: 12))
{
    protected static Preferences Prefs => Preferences.Current;

    /// <summary>Moves the wall clock, forwards or back, without playing a frame.</summary>
    protected void MoveClock(double seconds) =>
        Game.Setup.WallClock.AdjustTime(Game.Setup.WallClock.GetUtcNow().AddSeconds(seconds));

    /// <summary>Runs a test as on a machine set to that language, and puts the machine's own back afterwards.</summary>
    /// <param name="name">A language, or a language and "/Hijri" for that language in the Hijri calendar.</param>
    protected static void InLanguage(string name, Action test)
    {
        var before = CultureInfo.CurrentCulture;
        var language = new CultureInfo(name.Split('/')[0]);
        if (name.EndsWith("/Hijri", StringComparison.Ordinal))
            language.DateTimeFormat.Calendar = new HijriCalendar();
        CultureInfo.CurrentCulture = language;
        try
        {
            test();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
