namespace Drumfort.Engine.Scene;

/// <summary>A piece of behaviour on a <see cref="Scene.Node"/>. Override the life-cycle calls that you need.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public Node Node { get; internal set; } = null!;

    public bool IsLive => Node.IsLive;

    /// <summary>A disabled component gets no per-frame calls; its node and its tasks go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>Goes up whenever the component's tasks must end; a task outlives only the value it started under.</summary>
    internal int TaskGeneration { get; private set; }

    /// <summary>Runs <paramref name="steps"/> to its first wait now, and on from there until the node is deactivated.</summary>
    public FrameTask StartTask(IEnumerable<Wait> steps) => FrameTask.Start(this, steps);

    public void StopAllTasks() => TaskGeneration++;

    /// <summary>Calls back after a delay in game time, unless this component is destroyed first.</summary>
    public TimerHandle CallAfter(float delay, Action call) => Timers.After(delay, call).While(Node);

    /// <summary>Calls back after a delay and then once a period, until cancelled or destroyed.</summary>
    public TimerHandle CallRepeatedly(float delay, float period, Action call) =>
        CallAfter(delay, call).Repeating(period);

    /// <summary>Once, when the node is first active in the scene.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>After updates, tasks and tweens; unlike them, also in the very frame the component woke in.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After everything has moved.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the node was destroyed, if the component ever woke.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The game is closing.</summary>
    protected internal virtual void OnQuit() { }

    internal void StartOnce()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        Start();
    }

    internal void RefreshRunning()
    {
        if (!Node.IsActiveInScene)
            StopAllTasks();
        else if (!IsAwake)
        {
            IsAwake = true;
            Runtime.Current.Guard(this, static component => component.Awake());
        }

        bool running = _enabled && Node.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Components.Add(this);
            Runtime.Current.Guard(this, static component => component.OnEnable());
        }
        else
            Runtime.Current.Guard(this, static component => component.OnDisable());
    }
}
