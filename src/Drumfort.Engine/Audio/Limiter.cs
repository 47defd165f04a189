namespace Drumfort.Engine.Audio;

/// <summary>Turns a crowded mix down as it nears full scale and eases it back up; an ordinary mix passes untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.2f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * Mixer.SampleRate * Mixer.Channels);

    private float _peak;

    public void Process(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            _peak = Math.Max(Math.Abs(sample), Math.Max(_peak * Recovery, Knee));
            if (_peak > Knee)
                sample *= (Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee))) / _peak;
        }
    }
}
