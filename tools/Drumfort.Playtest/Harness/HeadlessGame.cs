namespace Drumfort.Playtest.Harness;

/// <summary>A whole game without a window or a sound device, on a manual clock. Any exception in it fails the run.</summary>
public sealed class HeadlessGame : GameDriver, IDisposable
{
    private HeadlessGame(GameSetup setup)
    {
        Setup = setup;
        Runtime = new Runtime(
            new RuntimeOptions
            {
                AssetFolder = setup.AssetFolder,
                Seed = setup.Seed,
                WallClock = setup.WallClock,
                Preferences = setup.Preferences,
                Log = (line, isError) => (isError ? Errors : Log).Add(line),
                LoadsInBackground = setup.LoadsInBackground,
                Strict = true,
            }
        )
        {
            ScreenSize = setup.ScreenSize,
        };
        setup.BeforeStart?.Invoke(Runtime);
    }

    public GameSetup Setup { get; }
    public override Runtime Runtime { get; }
    public List<string> Log { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>The engine alone, with nothing in its scene.</summary>
    public static HeadlessGame Empty(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>The game at its very first frame.</summary>
    public static HeadlessGame Launch(GameSetup? setup = null)
    {
        var game = Empty(setup);
        DrumfortGame.Start(game.Runtime, game.Setup.Config);
        return game;
    }

    /// <summary>The game once start-up is over: at the title, or loading a new player's first mission.</summary>
    public static HeadlessGame Start(GameSetup? setup = null)
    {
        var game = Launch(setup);
        game.WaitUntil(() => game.Runtime.Scenes.ActiveName == MainScene.Name);
        game.Step();
        return game;
    }

    /// <summary>Closes the game, lets time pass, and starts it again on the same save.</summary>
    public HeadlessGame Restart(TimeSpan after = default)
    {
        Dispose();
        Setup.WallClock.Advance(after);
        return Start(Setup with { ScreenSize = Runtime.ScreenSize });
    }

    public override void Step()
    {
        Setup.WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
        Runtime.Step(FrameTime);
    }

    public override void Screenshot(string file)
    {
        using var picture = OffscreenRenderer.Render(Runtime.Draw());
        OffscreenRenderer.SavePng(picture, file);
    }

    public void Dispose() => Runtime.Dispose();
}
