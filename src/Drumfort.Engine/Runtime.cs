using System.Collections.Concurrent;

namespace Drumfort.Engine;

/// <summary>One running game: its scene tree, clocks and queues. The host steps it; nothing else moves it.</summary>
public sealed partial class Runtime : IDisposable
{
    /// <summary>A stall longer than this is played as one short step, so nothing tunnels or bursts.</summary>
    public const float LongestStep = 0.1f;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private bool _disposed;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        EffectsRandom = new Random(~options.Seed);
        MakeCurrent();
        Root = Node.CreateRoot();
    }

    /// <summary>The game that the static facades (<see cref="Time"/>, <see cref="Rng"/>…) speak for on this thread.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }
    public Node Root { get; }
    public SceneLoader Scenes { get; } = new();

    /// <summary>What the game asks of its host's frame pacing.</summary>
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepScreenAwake { get; set; }
    public bool QuitRequested { get; private set; }

    internal Random Random { get; }

    // Decoration draws from its own stream, so retouching an effect never changes how a battle goes.
    internal Random EffectsRandom { get; }
    internal InstanceTable Instances { get; } = new();
    internal FrameClock Clock { get; } = new();
    internal ComponentList Components { get; } = new();
    internal JobList<TimerHandle> Timers { get; } = new();
    internal JobList<FrameTask> Tasks { get; } = new();
    internal JobList<Tween> Tweens { get; } = new();
    internal List<Node> Doomed { get; } = [];

    public void MakeCurrent() => _current = this;

    /// <summary>Hands finished background work to the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Advances the game by one frame of <paramref name="seconds"/> real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(Math.Min(seconds, LongestStep));
        RunPosted();
        Scenes.Advance();
        Input.BeginFrame();
        Components.Run(static component => component.StartOnce());
        Components.RunStarted(static component => component.Update());
        Timers.Run(static timer => timer.Advance());
        Tasks.Run(static task => task.Advance(endOfFrame: false));
        Tweens.Run(static tween => tween.Advance());
        Components.Run(static component => component.Animate());
        Contacts.Solve();
        Components.RunStarted(static component => component.LateUpdate());
        if (Canvas.Main is { } canvas)
            Canvas.RefreshLayout(canvas);
        Tasks.Run(static task => task.Advance(endOfFrame: true));
        RemoveDoomed();
    }

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        Components.Run(component => component.OnFocusChanged(hasFocus));
    }

    /// <summary>Ends the game: every component, active or not, gets its last chance to save.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        MakeCurrent();
        foreach (var component in Root.GetAllBelow<Component>(includeInactive: true))
        {
            if (component.IsAwake)
                Guard(component, static awake => awake.OnQuit());
        }
        Guard(this, static runtime => runtime.Quitting?.Invoke());
        Textures.Clear();
    }

    /// <summary>Raised at exit after every component's <see cref="Component.OnQuit"/>: the place to flush.</summary>
    public event Action? Quitting;

    /// <summary>Runs game code so that its failure costs one call, not the frame.</summary>
    internal bool Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
            return true;
        }
        catch (Exception exception) when (!Options.Strict)
        {
            Log.Error(exception.ToString());
            return false;
        }
    }

    private void RunPosted()
    {
        // Work posted while this runs waits for the next frame.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard(action, static posted => posted());
    }

    private void RemoveDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].FinishDestruction();
        Doomed.Clear();
    }
}
