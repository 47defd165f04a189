/*
 * Plays one clip into the mix, block by block, on the thread that reads the Mixer. Begin sets it
 * up, and each AddTo has Fill gather samples, going round for loops, and adds them at a gliding
 * gain. End clears the clip, which marks the voice as free for the next Begin. Positions count
 * single samples, two to a frame.
 */
namespace Drumfort.Engine.Audio;

/// <summary>One sound in flight inside the <see cref="Mixer"/>. Idle while it has no clip.</summary>
internal sealed class Voice
{
    /// <summary>The gain takes 10 ms to cross its whole range, because a jump would click.</summary>
    private const float GainStep = 1f / (0.01f * Mixer.SampleRate * Mixer.Channels);

    private OggStream? _stream;
    private int _position;
    private float _gain;
    private bool _loop;
    private bool _released;

    public AudioSource? Owner { get; private set; }
    public AudioClip? Clip { get; private set; }
    public float Volume { get; set; }

    public void Begin(AudioSource? owner, AudioClip clip, float volume, bool loop)
    {
        (Owner, Clip, Volume) = (owner, clip, volume);
        (_position, _gain, _loop, _released) = (0, volume, loop, false);
        _stream = clip.IsStreamed ? new OggStream(clip.FilePath, clip.Frames) : null;
    }

    /// <summary>Lets the sound die away quickly, leaving its owner free to start another.</summary>
    public void Release() => (Owner, Volume, _released) = (null, 0, true);

    public void End()
    {
        _stream?.Dispose();
        (Owner, Clip, _stream) = (null, null, null);
    }

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        // A stream still opening adds silence rather than hold up the mix. Its gain can't fade
        // meanwhile, so a released voice ends at once.
        if (_stream is { IsOpen: false })
        {
            if (_released)
                End();
            return;
        }

        int count = Fill(scratch);
        for (int i = 0; i < count; i++)
        {
            // The step is 1/882 per sample. The clamp lets the gain land exactly on Volume, which
            // the test for 0 below depends on.
            _gain += Math.Clamp(Volume - _gain, -GainStep, GainStep);
            mix[i] += scratch[i] * _gain;
        }
        if (count < scratch.Length || (_released && _gain == 0))
            End();
    }

    private int Fill(Span<float> samples)
    {
        int filled = 0;
        while (filled < samples.Length)
        {
            int count = ReadSome(samples[filled..]);
            filled += count;
            _position += count;
            if (count > 0)
                continue;
            // A lap that gave no samples ends the loop; otherwise an empty clip would spin here
            // forever.
            if (!_loop || _position == 0)
                break;
            _position = 0;
            _stream?.Rewind();
        }
        return filled;
    }

    private int ReadSome(Span<float> samples)
    {
        if (_stream is not null)
            return _stream.Read(samples);
        // Gives 0 at the end of the clip, which tells Fill that the lap is over.
        int count = Math.Min(samples.Length, Clip!.Samples.Length - _position);
        Clip.Samples.AsSpan(_position, count).CopyTo(samples);
        return count;
    }
}
