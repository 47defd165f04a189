/*
 * Measures time from a stored start on the game or real clock instead of adding up frames. Advance
 * reports the elapsed time, then, once the duration is reached, either ends the timer or sets up
 * its next period before calling back. A timer with no owner runs until it completes or is
 * cancelled.
 */
namespace Drumfort.Engine.Timing;

/// <summary>A pending delayed callback.</summary>
public sealed class TimerHandle : Job
{
    private readonly bool _realTime;
    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private double _start;
    private float _duration;
    private float? _period;
    private Node? _owner;

    internal TimerHandle(float duration, bool realTime, Action? onComplete, Action<float>? onUpdate)
    {
        _duration = duration;
        _realTime = realTime;
        _onComplete = onComplete;
        _onUpdate = onUpdate;
        _start = Runtime.Current.Clock.Now(realTime);
    }

    /// <summary>Seconds since the timer was started, up to its duration.</summary>
    public float Elapsed => (float)Math.Min(Runtime.Current.Clock.Now(_realTime) - _start, _duration);

    public float Remaining => _duration - Elapsed;

    private protected override bool IsWanted => _owner is not { IsLive: false };

    /// <summary>Ties the timer to a node: it is dropped when the node is destroyed.</summary>
    public TimerHandle While(Node owner)
    {
        _owner = owner;
        return this;
    }

    internal TimerHandle Repeating(float period)
    {
        _period = period;
        return this;
    }

    internal void Advance()
    {
        float elapsed = Elapsed;
        if (_onUpdate is not null)
            Runtime.Current.Guard((Call: _onUpdate, elapsed), static update => update.Call(update.elapsed));
        // Asked again because the update call may have cancelled the timer or destroyed its owner.
        if (elapsed < _duration || !IsRunning)
            return;
        if (_period is { } period)
        {
            // Moves the start by the planned duration, not to the present, so lateness doesn't add
            // up: with periods of 1 second, a call made at 1.3 is followed by one due at 2, not
            // 2.3. A timer several periods behind catches up by one call per Advance.
            _start += _duration;
            _duration = period;
        }
        else
            Cancel();
        // Comes last so that the callback sees the new state: a one-shot timer is already over,
        // and a repeating one can be cancelled from here for good.
        _onComplete?.Invoke();
    }
}
