namespace Drumfort.Engine.Scene;

/// <summary>A scene on its way in. It waits, built but asleep, at <see cref="Ready"/> until it may be activated.</summary>
public sealed class SceneLoad(string name)
{
    public const float Ready = 0.9f;

    private bool _finished;

    public event Action? Completed;

    public string Name { get; } = name;
    public bool AllowActivation { get; set; }

    public float Progress =>
        _finished ? 1f
        : Scene is null ? 0f
        : Ready;

    internal Node? Scene { get; set; }

    internal void Finish()
    {
        _finished = true;
        Completed?.Invoke();
    }
}
