namespace Drumfort.Tests.Fixtures;

/// <summary>A test with a game of its own, which is closed after it, and short names for that game's controllers.</summary>
/// <param name="setup">Null for a test that starts the game itself.</param>
public abstract class GameTest(GameSetup? setup = null) : IDisposable
{
    protected HeadlessGame Game { get; private set; } = setup is null ? null! : HeadlessGame.Start(setup);

    protected static LocalStore Store => LocalStore.instance;
    protected static SceneController Battle => SceneController.instance;
    protected static UIController UI => UIController.instance;
    protected static GameOverlayWindowCtrl Hud => GameOverlayWindowCtrl.instance!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a game, in place of the running one if there is one.</summary>
    protected void Start(GameSetup next)
    {
        Game?.Dispose();
        Game = HeadlessGame.Start(next);
    }

    /// <summary>Closes the game, lets time pass, and starts it again on the same save.</summary>
    protected void Restart(TimeSpan after = default) => Game = Game.Restart(after);

    /// <summary>Starts again on the save as it stands, as if the running game had had no time to tidy up.</summary>
    protected void Crash()
    {
        var save = new Preferences();
        foreach (var (key, value) in Game.Setup.Preferences.Values)
        {
            if (value is int number)
                save.SetInt(key, number);
            else
                save.SetString(key, (string)value);
        }
        Start(Game.Setup with { Preferences = save });
    }
}
