namespace Drumfort.Tests.Game.Progress;

/// <summary>A started game of a player well into the campaign, which a test may close and open again.</summary>
public abstract class PlayerFixture : IDisposable
{
    protected HeadlessGame Game { get; private set; } =
        HeadlessGame.Start(GameSetup.AfterWins(30, coins: 500, diamonds: 12));

    protected static LocalStore Store => LocalStore.instance;
    protected static Preferences Prefs => Preferences.Current;

    public void Dispose() => Game.Dispose();

    protected void Restart(double afterSeconds = 0) => Game = Game.Restart(TimeSpan.FromSeconds(afterSeconds));

    /// <summary>Moves the wall clock, forwards or back, without playing a frame.</summary>
    protected void MoveClock(double seconds) =>
        Game.Setup.WallClock.AdjustTime(Game.Setup.WallClock.GetUtcNow().AddSeconds(seconds));
}
