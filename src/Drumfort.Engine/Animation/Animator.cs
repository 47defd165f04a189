namespace Drumfort.Engine.Animation;

/// <summary>Plays one <see cref="Clip"/> at a time, chosen by trigger name.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Clip? _clip;
    private float _progress;
    private int _plays;
    private bool _fresh;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>The trigger that fires whenever the animator is enabled with nothing to play.</summary>
    public string? Default { get; init; }

    /// <summary>The trigger of the clip that is playing; null when none is.</summary>
    public string? Current { get; private set; }

    /// <summary>An animator that plays one motion round and round: a bob, a pulse, a turning glow.</summary>
    public static Animator Loop(float period, Action<float> pose, bool realTime = true) =>
        new Animator { RealTime = realTime, Default = "loop" }.With("loop", new Clip(period, pose) { Loops = true });

    public Animator With(string trigger, Clip clip)
    {
        _clips[trigger] = clip;
        return this;
    }

    /// <summary>Starts the clip of that name from its beginning; a name without a clip changes nothing.</summary>
    public void Trigger(string trigger)
    {
        if (!_clips.TryGetValue(trigger, out var clip))
            return;
        (_clip, Current, _progress, _fresh) = (clip, trigger, 0, true);
        _plays++;
        clip.Pose(0);
    }

    protected internal override void OnEnable()
    {
        if (_clip is null && Default is not null)
            Trigger(Default);
    }

    protected internal override void Animate()
    {
        if (_clip is not { } clip)
            return;
        float from = _fresh ? -1 : _progress;
        float to = clip.Duration > 0 ? _progress + Time.Step(RealTime) / clip.Duration : 1;
        bool ended = to >= 1 && !clip.Loops;
        (_progress, _fresh) = (ended ? 1 : to % 1, false);
        if (ended)
            (_clip, Current) = (null, null);
        clip.Pose(_progress);

        int play = _plays;
        foreach (var (at, call) in clip.Events)
        {
            // An event may start another clip, and then the rest of this one never happens.
            if (play == _plays && (at > from && at <= to || clip.Loops && at + 1 <= to))
                call();
        }
        if (ended && play == _plays && clip.Next is { } next)
            Trigger(next);
    }
}
