namespace Drumfort.Tests.Fixtures;

/// <summary>A started game of a player well into the campaign, which a test may close and open again.</summary>
public abstract class ProgressTest() : GameTest(GameSetup.AfterWins(30, coins: 500, diamonds: 12))
{
    protected static Preferences Prefs => Preferences.Current;

    /// <summary>Moves the wall clock, forwards or back, without playing a frame.</summary>
    protected void MoveClock(double seconds) =>
        Game.Setup.WallClock.AdjustTime(Game.Setup.WallClock.GetUtcNow().AddSeconds(seconds));
}
