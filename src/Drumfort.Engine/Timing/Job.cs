namespace Drumfort.Engine.Timing;

/// <summary>Something that the engine advances once a frame until it is over: a timer, a task or a tween.</summary>
public abstract class Job
{
    private bool _cancelled;

    public bool IsRunning => !_cancelled && IsWanted;

    /// <summary>False once whatever the job belongs to has gone.</summary>
    private protected abstract bool IsWanted { get; }

    /// <summary>Ends the job where it stands, without its completion call.</summary>
    public void Cancel() => _cancelled = true;
}
