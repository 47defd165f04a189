/*
 * Synthesises each instrument as an array of samples from a note and a random source. Marimba,
 * bell, block and the three drums hand their modes and knock to one shared routine, which adds
 * decaying sines to a burst of noise; flute, horn, bass and shaker build their own wave. Each
 * gives Signal.Sample a function of time that is called once per sample in rising order, so the
 * phases and filters it captures can carry state from one sample to the next. That state is made
 * anew for every note.
 */
namespace Drumfort.Compose.Synthesis;

/// <summary>The band. Struck things are sums of decaying modes; blown things are harmonics and breath.</summary>
internal static class Instruments
{
    public static readonly IReadOnlyDictionary<string, Func<Note, Random, double[]>> ByName = new Dictionary<
        string,
        Func<Note, Random, double[]>
    >
    {
        ["marimba"] = Marimba,
        ["flute"] = Flute,
        ["horn"] = Horn,
        ["bass"] = Bass,
        ["drum"] = HandDrum,
        ["slap"] = Slap,
        ["wardrum"] = WarDrum,
        ["shaker"] = Shaker,
        ["block"] = WoodBlock,
        ["bell"] = Bell,
    };

    /// <summary>One way a body vibrates: a multiple of its pitch, how strongly, and for how long.</summary>
    private readonly record struct Mode(double Ratio, double Level, double Seconds);

    /// <summary>The burst of noise at the moment of contact.</summary>
    private readonly record struct Knock(double Hertz, double Level, double Seconds);

    // The bars are carved so that their overtones lie near 4 and 10 times the pitch; low bars ring longer.
    private static double[] Marimba(Note note, Random random)
    {
        // At 440 Hz the main mode decays with a time constant of 0.24 s; an octave down, 2 to the
        // power 0.6 stretches that to about 0.36 s.
        var ring = 0.24 * Math.Pow(440 / note.Hertz, 0.6);
        Mode[] modes =
        [
            new(1, 1, ring),
            new(2.003, 0.05, ring * 0.5),
            new(3.99, 0.6 * note.Velocity, ring * 0.33),
            new(9.85, 0.22 * note.Velocity, ring * 0.1),
        ];
        return Strike(note, random, modes, new Knock(1800, 0.5, 0.004), bend: 0);
    }

    /// <summary>
    /// Velocity touches only the knock and the bend here: at 0.75 the drum starts at 1.09 times its
    /// pitch and settles, while the modes keep their levels.
    /// </summary>
    private static double[] HandDrum(Note note, Random random) =>
        Strike(
            note,
            random,
            [new(1, 1, 0.085), new(1.52, 0.35, 0.04), new(2.04, 0.25, 0.03), new(2.71, 0.15, 0.018)],
            new Knock(1600, 0.9, 0.006),
            bend: 0.12
        );

    private static double[] Slap(Note note, Random random) =>
        Strike(
            note,
            random,
            [new(1, 0.5, 0.03), new(2.14, 0.45, 0.022), new(3.16, 0.4, 0.016), new(4.6, 0.25, 0.01)],
            new Knock(2800, 2.4, 0.016),
            bend: 0.2
        );

    private static double[] WarDrum(Note note, Random random) =>
        Strike(
            note,
            random,
            [new(1, 1, 0.2), new(1.59, 0.5, 0.13), new(2.14, 0.4, 0.09), new(2.92, 0.3, 0.06), new(4.06, 0.2, 0.04)],
            new Knock(650, 3.2, 0.022),
            bend: 0.55
        );

    private static double[] WoodBlock(Note note, Random random) =>
        Strike(
            note,
            random,
            [new(1, 1, 0.022), new(1.83, 0.4, 0.012), new(2.9, 0.25, 0.007)],
            new Knock(3000, 0.8, 0.002),
            bend: 0
        );

    private static double[] Bell(Note note, Random random)
    {
        // The note's length serves as the decay constant, so the sound runs for seven times that
        // length. The mode at 1.004 beats against the first, 1.76 times a second at 440 Hz.
        var ring = note.Seconds;
        Mode[] modes =
        [
            new(1, 0.8, ring),
            new(1.004, 0.25, ring),
            new(2.76, 0.25, ring * 0.4),
            new(5.4, 0.08, ring * 0.15),
        ];
        return Strike(note, random, modes, new Knock(6000, 0.15, 0.002), bend: 0);
    }

    /// <summary>A skin is stretched by the blow, so it starts sharp by <paramref name="bend"/> and settles.</summary>
    private static double[] Strike(Note note, Random random, Mode[] modes, Knock knock, double bend)
    {
        // Modes at 14000 Hz or above are dropped to keep clear of half the sample rate, 22050 Hz:
        // even the largest bend, 0.55 at velocity 1, lifts 14000 only to 21700.
        var audible = modes.Where(mode => mode.Ratio * note.Hertz < 14000).ToArray();
        Filter contact = new(),
            soften = new();
        // Seven time constants of the first mode set the length, leaving about 0.0009 of it, so
        // callers must list their longest mode first.
        var cycles = 0.0;
        return Sample(
            modes[0].Seconds * 7,
            time =>
            {
                // Phase is summed step by step because the pitch moves; multiplying time by the
                // current pitch would make the wave jump.
                cycles += note.Hertz * (1 + bend * note.Velocity * Decay(time, 0.025)) / Rate;
                var noise = soften.Low(contact.Band(random.Signed(), knock.Hertz, 0.8), knock.Hertz * 3);
                var sum = noise * knock.Level * note.Velocity * Decay(time, knock.Seconds);
                foreach (var mode in audible)
                    sum += Sine(cycles * mode.Ratio) * mode.Level * Decay(time, mode.Seconds);
                return sum * Rise(time, 0.001);
            }
        );
    }

    private static double[] Flute(Note note, Random random)
    {
        Filter pipe = new(),
            lip = new(),
            soften = new();
        var vibratoHertz = 5.2 + 0.4 * random.Signed();
        var cycles = 0.0;
        return Sample(
            note.Seconds + 0.06,
            time =>
            {
                // The player scoops up to the note and lets the vibrato in only once it is held.
                var vibrato = Sine(time * vibratoHertz) * Rise(time - 0.12, 0.35);
                // The scoop starts 2 % flat, 431 Hz for a 440 Hz note, and closes with a time
                // constant of 25 ms.
                cycles += note.Hertz * (1 + 0.007 * vibrato - 0.02 * Decay(time, 0.025)) / Rate;
                var overblow = note.Velocity * (1 + 0.3 * vibrato);
                var tone =
                    Sine(cycles)
                    + overblow * (0.42 * Sine(2 * cycles) + 0.24 * Sine(3 * cycles) + 0.07 * Sine(4 * cycles));
                var air = soften.Low(random.Signed(), 6000);
                var breath =
                    0.9 * pipe.Band(air, note.Hertz * 2, 9)
                    + lip.Band(air, 2600, 1) * (0.09 + 0.7 * Decay(time, 0.035));
                var swell = (1 + 0.1 * vibrato) * (0.75 + 0.25 * Decay(time, 0.5));
                // The release takes 0.1 s but the tail adds only 0.06 s, so the fade begins 0.04 s
                // before the written end.
                return (tone * Rise(time, 0.04) + breath * Rise(time, 0.008))
                    * swell
                    * Rise(note.Seconds + 0.06 - time, 0.1);
            }
        );
    }

    // Two players a hair apart, brightening as they lean into the note.
    private static double[] Horn(Note note, Random random)
    {
        var bell = new Filter();
        var apart = random.NextDouble();
        return Sample(
            note.Seconds + 0.1,
            time =>
            {
                var blow = Rise(time, 0.06) * Rise(note.Seconds + 0.1 - time, 0.16);
                var cycles = note.Hertz * time;
                // The two tunings differ by 0.004 of the pitch and so beat 0.88 times a second at
                // 220 Hz; the random offset varies where in that beat a note starts.
                var lips =
                    Harmonics(cycles * 0.999, note.Hertz, 1) + 0.5 * Harmonics(cycles * 1.003 + apart, note.Hertz, 1);
                // Blow drives loudness and filter together: as it falls to 0, the cutoff closes
                // down to the note's own pitch.
                return 0.6
                    * blow
                    * bell.Low(lips, note.Hertz + 1600 * blow * note.Velocity * (0.7 + 0.3 * Decay(time, 0.3)));
            }
        );
    }

    // The upper harmonics die first, but last long enough to carry the line on small speakers.
    private static double[] Bass(Note note, Random random) =>
        Sample(
            note.Seconds + 0.05,
            time =>
            {
                var sum = 0.0;
                // Velocity flattens the slope: the second harmonic starts at 0.47 of the first's
                // level at velocity 1, but at 0.32 when velocity is 0.45.
                for (var n = 1; n <= 9; n++)
                    sum += Sine(n * note.Hertz * time) * Math.Pow(n, note.Velocity - 2.1) * Decay(time, 0.7 / n);
                return sum * Rise(time, 0.005) * Rise(note.Seconds + 0.05 - time, 0.08);
            }
        );

    private static double[] Shaker(Note note, Random random)
    {
        Filter gourd = new(),
            seeds = new();
        // The note's pitch and length are ignored; velocity alone matters, moving the band from
        // 5830 Hz at 0.45 to 6600 Hz at 1.
        var colour = 5200 + 1400 * note.Velocity;
        return Sample(
            0.16,
            time =>
                5
                * seeds.Band(gourd.Band(random.Signed(), colour, 1.2), colour, 0.8)
                * Rise(time, 0.012)
                * Decay(time, 0.024)
        );
    }
}
