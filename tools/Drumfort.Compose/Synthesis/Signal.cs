namespace Drumfort.Compose.Synthesis;

/// <summary>The arithmetic every sound is made with.</summary>
internal static class Signal
{
    public const double Rate = 44100;

    /// <summary>Samples a function of time, fading the last few milliseconds so that no sound ends in a click.</summary>
    public static double[] Sample(double seconds, Func<double, double> at)
    {
        var samples = new double[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = at(i / Rate) * Rise(seconds - i / Rate, 0.004);
        return samples;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Goes smoothly from 0 to 1 over the given time.</summary>
    public static double Rise(double time, double seconds)
    {
        var x = Math.Clamp(time / seconds, 0, 1);
        return x * x * (3 - 2 * x);
    }

    public static double Decay(double time, double seconds) => Math.Exp(-time / seconds);

    /// <summary>A buzz that never aliases. A rolloff of 1 is a saw; less is brighter.</summary>
    public static double Harmonics(double cycles, double hertz, double rolloff)
    {
        const double Top = 9000;
        var sum = 0.0;
        for (var n = 1; n * hertz < Top; n++)
            sum += Sine(n * cycles) * Math.Pow(n, -rolloff) * Rise(Top - n * hertz, Top / 2);
        return sum;
    }

    public static double ToDecibels(double gain) => 20 * Math.Log10(gain);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Seeded by name, so a sound comes out the same whatever is rendered with it.</summary>
    public static Random RandomFor(string name) => new(name.Aggregate(17, (hash, c) => unchecked(hash * 31 + c)));

    public static double Signed(this Random random) => random.NextDouble() * 2 - 1;
}
