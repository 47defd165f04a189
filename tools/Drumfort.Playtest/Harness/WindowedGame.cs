using Drumfort.Desktop.Host;

namespace Drumfort.Playtest.Harness;

/// <summary>A driven game shown in the real window. It keeps its manual clock, and draws only when asked to.</summary>
public sealed class WindowedGame : GameDriver, IDisposable
{
    private readonly HeadlessGame _game;

    public WindowedGame(GameWindow window, GameSetup setup)
    {
        Window = window;
        _game = HeadlessGame.Launch(setup with { BeforeStart = window.Attach + setup.BeforeStart });
    }

    public GameWindow Window { get; }
    public override Runtime Runtime => _game.Runtime;
    public IReadOnlyList<string> Errors => _game.Errors;

    public override void Step() => _game.Step();

    public override void Screenshot(string file) => Window.SaveScreenshot(Runtime.Draw(), file);

    public void Dispose() => _game.Dispose();
}
