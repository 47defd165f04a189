namespace Drumfort.Compose.Synthesis;

/// <summary>
/// The tape that sounds are laid on. A loop is stereo, and what rings past its end comes round to its start;
/// an effect is mono.
/// </summary>
internal sealed class Track(double seconds, bool loops)
{
    public bool Loops => loops;

    public double[][] Channels { get; } =
    [.. Enumerable.Range(0, loops ? 2 : 1).Select(_ => new double[(int)Math.Round(seconds * Rate)])];

    public int Length => Channels[0].Length;

    public double Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public void Add(double[] sound, double at, double level, double pan)
    {
        var start = (int)(at * Rate);
        var count = loops ? sound.Length : Math.Min(sound.Length, Length - start);
        foreach (var (side, channel) in Channels.Index())
        {
            var gain = loops ? level * Math.Sqrt((1 + (side == 0 ? -pan : pan)) / 2) : level;
            for (var i = 0; i < count; i++)
                channel[(start + i) % Length] += sound[i] * gain;
        }
    }

    /// <summary>Runs an effect that has memory over a channel. A loop primes it with its own end, to leave no seam.</summary>
    public double[] Through(double[] channel, Func<double, double> effect)
    {
        if (loops)
            foreach (var sample in channel.TakeLast((int)(4 * Rate)))
                effect(sample);
        return [.. channel.Select(effect)];
    }
}
