namespace Drumfort.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the engine's real-time clock rather than the sound
/// device, so a game runs the same heard or unheard.
/// </summary>
public sealed class AudioSource : Component
{
    private float _endTime = float.NegativeInfinity;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> goes round until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            if (IsPlaying)
                Output?.SetVolume(this, field);
        }
    } = 1f;

    public bool IsPlaying => Time.RealNow < _endTime;

    private static Mixer? Output => Runtime.Current.Options.Mixer;

    /// <summary>Starts the clip from its beginning, cutting off whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Duration: > 0 })
            return;
        _endTime = Loop ? float.PositiveInfinity : Time.RealNow + Clip.Duration;
        Output?.Play(this, Clip, Volume, Loop);
    }

    public void Stop()
    {
        _endTime = float.NegativeInfinity;
        Output?.Stop(this);
    }

    protected internal override void OnDisable() => Stop();
}
