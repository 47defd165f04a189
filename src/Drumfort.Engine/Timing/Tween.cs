/*
 * Adds up frame time and turns it into eased progress for an apply callback. The factories add the
 * tween to the runtime's list at once, and the chained methods then adjust that same running
 * tween. Advance and Complete both end in Show, which keeps the order of start, apply, update and
 * completion calls.
 */
namespace Drumfort.Engine.Timing;

/// <summary>A value on its way somewhere. It starts by itself and ends early if its target is destroyed.</summary>
public sealed class Tween : Job
{
    private readonly Node _target;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private float _elapsed;
    private bool _realTime;
    private bool _started;

    private Tween(Node target, float duration, Action<float> apply)
    {
        _target = target;
        _duration = duration;
        _apply = apply;
    }

    private protected override bool IsWanted => _target.IsLive;

    public static Tween Value(Node target, float from, float to, float duration, Action<float> apply) =>
        Run(target, duration, t => apply(float.Lerp(from, to, t)));

    public static Tween Move(Node node, Vector3 to, float duration)
    {
        // Read when the tween is made, not when a delay runs out, so a move during the delay is
        // overwritten by the first step. The position is the world or canvas one, so the path
        // holds even if the parent moves.
        var from = node.Position;
        return Run(node, duration, t => node.Position = Vector3.Lerp(from, to, t));
    }

    public static Tween Scale(Node node, float to, float duration)
    {
        var from = node.LocalScale;
        return Run(node, duration, t => node.LocalScale = Vector2.Lerp(from, new Vector2(to), t));
    }

    /// <summary>The general form: <paramref name="apply"/> gets the eased progress.</summary>
    public static Tween Run(Node target, float duration, Action<float> apply) =>
        Runtime.Current.Tweens.Add(new Tween(target, duration, apply));

    public Tween WithEase(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        // Negative time stands for the delay: with 2 seconds and steps of 0.5, nothing shows until
        // the fourth step brings the sum to 0. This replaces time already run and any earlier
        // delay.
        _elapsed = -seconds;
        return this;
    }

    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    public Tween OnStart(Action call)
    {
        _onStart += call;
        return this;
    }

    public Tween OnUpdate(Action call)
    {
        _onUpdate += call;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        _onComplete += call;
        return this;
    }

    /// <summary>Jumps to the end, with all the calls that are still due.</summary>
    public void Complete()
    {
        // Also works during a delay, in which case the start calls come first. The calls run
        // directly inside the caller's own, not under the Guard of the job list.
        if (IsRunning)
            Show(1f);
    }

    internal void Advance()
    {
        _elapsed += Time.Step(_realTime);
        if (_elapsed >= 0)
            Show(Maths.Progress(0, _duration, _elapsed));
    }

    private void Show(float progress)
    {
        bool finished = progress >= 1f;
        // Ends the tween before any callback runs, so one that calls Complete again finds it over
        // and the completion calls aren't repeated.
        if (finished)
            Cancel();
        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
        }
        // The last value is rounded to a whole number so that float error in a curve doesn't
        // remain: Ease.Arch ends a hair away from 0 and is applied as 0, the others here end on 1
        // or 0. A custom curve that ends on a fraction is rounded too.
        _apply(finished ? MathF.Round(_ease(1f)) : _ease(progress));
        _onUpdate?.Invoke();
        if (finished)
            _onComplete?.Invoke();
    }
}
