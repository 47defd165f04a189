namespace Drumfort.Tests.Fixtures;

/// <summary>A test of the engine alone: an empty scene on a manual clock, and a record of what happened in it.</summary>
public abstract class EngineTest(GameSetup? setup = null) : IDisposable
{
    protected HeadlessGame Game { get; } = HeadlessGame.Empty(setup);
    protected List<string> Heard { get; } = [];
    protected Node Root => Game.Runtime.Root;

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A canvas with one unit to the pixel.</summary>
    protected Canvas AddCanvas() => Root.AddChild(new Canvas("Canvas", Game.Runtime.ScreenSize));

    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>Checks all that happened since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
