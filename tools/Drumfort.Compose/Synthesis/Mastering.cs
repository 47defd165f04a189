namespace Drumfort.Compose.Synthesis;

/// <summary>Brings every sound to a known loudness under a known peak.</summary>
internal static class Mastering
{
    /// <summary>Sets the loudest stretch of <paramref name="windowSeconds"/> to a level and rounds off the peaks.</summary>
    public static void Level(Track track, double decibels, double peakDecibels, double windowSeconds)
    {
        var ceiling = FromDecibels(peakDecibels);
        var wanted = FromDecibels(decibels) / Loudness(track, Math.Min((int)(windowSeconds * Rate), track.Length));

        // A very short or very deep sound stays a little quiet rather than being crushed up to level.
        var gain = Math.Min(wanted, 1.6 * ceiling / track.Peak);
        foreach (var channel in track.Channels)
            for (var i = 0; i < channel.Length; i++)
                channel[i] = ceiling * RoundOff(channel[i] * gain / ceiling);
    }

    public static void CutSilentTail(Track track)
    {
        var samples = track.Channels[0];
        var seconds = Array.FindLastIndex(samples, sample => Math.Abs(sample) > FromDecibels(-54)) / Rate;
        track.Channels[0] = Sample(
            seconds,
            time => samples[(int)Math.Round(time * Rate)] * Rise(seconds - time, seconds / 8)
        );
    }

    private static double RoundOff(double sample)
    {
        const double Knee = 0.6;
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : Math.Sign(sample) * (Knee + (1 - Knee) * Math.Tanh(over / (1 - Knee)));
    }

    /// <summary>The greatest RMS in any window, weighted like the ear: less for deep bass, more for treble.</summary>
    private static double Loudness(Track track, int window)
    {
        var energy = new double[track.Length + 1];
        foreach (var channel in track.Channels)
        {
            Filter bass = new(),
                treble = new();
            var total = 0.0;
            for (var i = 0; i < channel.Length; i++)
            {
                var heard = bass.High(channel[i], 80) + 0.6 * treble.High(channel[i], 1500);
                total += heard * heard;
                energy[i + 1] += total;
            }
        }
        var most = Enumerable.Range(0, energy.Length - window).Max(i => energy[i + window] - energy[i]);
        return Math.Sqrt(most / window / track.Channels.Length);
    }
}
