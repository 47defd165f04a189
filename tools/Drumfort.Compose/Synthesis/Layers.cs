/*
 * Renders one recipe line to samples. The first word decides the path: sine, saw, noise and voice
 * become a source function that Shape drives sample by sample, and other words are looked up among
 * the instruments. Shape owns pitch, phase and envelope, and passes phase, frequency and progress
 * to the source. Noise and voice keep filters between calls, so a source belongs to one rendering
 * and must be called in time order.
 */
namespace Drumfort.Compose.Synthesis;

/// <summary>Turns one line of a recipe into sound: a shaped raw source, or a note on an instrument.</summary>
internal static class Layers
{
    /// <summary>The two resonances of the mouth that make each vowel.</summary>
    private static readonly Dictionary<string, (double Low, double High)> Vowels = new()
    {
        ["a"] = (800, 1250),
        ["e"] = (520, 1900),
        ["i"] = (330, 2400),
        ["o"] = (480, 850),
        ["u"] = (330, 720),
    };

    private delegate double Source(double cycles, double hertz, double progress);

    public static double[] Render(Line layer, double transpose, Random random)
    {
        var seconds = layer.Number("len", 0.2);
        Source? source = layer[0] switch
        {
            "sine" => (cycles, _, _) => Sine(cycles),
            "saw" => (cycles, hertz, _) => Harmonics(cycles, hertz, 1),
            "noise" => Noise(layer, random),
            "voice" => Voice(layer, random),
            _ => null,
        };
        if (source is not null)
            return Shape(source, layer, seconds, transpose);

        // Instruments skip Shape: settings such as muffle or attack have no effect, the peak is
        // not brought to 1, and pitch must be a single number or note, since a glide like 400>200
        // fails to parse.
        var note = new Note(layer.Number("pitch", 440) * transpose, seconds, Velocity: 0.9);
        return layer.Choose(Instruments.ByName, layer[0])(note, random);
    }

    /// <summary>Gives a source its pitch, wobble and envelope, and a peak of 1 so that levels compare.</summary>
    private static double[] Shape(Source source, Line layer, double seconds, double transpose)
    {
        var pitch = layer.Glide("pitch") ?? new Glide(440);
        var muffle = layer.Glide("muffle") ?? new Glide(10000);
        var (attack, fade) = (layer.Number("attack", 0.003), layer.Number("fade", 2));
        var (vibrato, tremolo, wobble) = (
            layer.Number("vibrato", 0),
            layer.Number("tremolo", 0),
            layer.Number("wobble", 7)
        );
        var filter = new Filter();
        var cycles = 0.0;
        var samples = Sample(
            seconds,
            time =>
            {
                var progress = time / seconds;
                var swing = Sine(time * wobble);
                var hertz = pitch.At(progress) * transpose * (1 + vibrato * swing);
                cycles += hertz / Rate;
                // Tremolo only cuts, swinging the level between 1 and 1 - tremolo. With the
                // default fade of 2, a quarter of the level is left at half time.
                var envelope = Rise(time, attack) * Math.Pow(1 - progress, fade) * (1 - tremolo * (1 - swing) / 2);
                return filter.Low(source(cycles, hertz, progress), muffle.At(progress)) * envelope;
            }
        );
        var peak = samples.Max(Math.Abs);
        return [.. samples.Select(sample => sample / peak)];
    }

    private static Source Noise(Line layer, Random random)
    {
        Filter band = new(),
            skirt = new();
        var q = layer.Number("q", 0.8);
        // At a fixed q the band widens with its pitch and lets more noise through; dividing by the
        // root, 20 at 400 Hz and 40 at 1600 Hz, keeps a glide level.
        return (_, hertz, _) => skirt.Low(band.Band(random.Signed(), hertz, q), hertz * 3) / Math.Sqrt(hertz);
    }

    /// <summary>A buzzing throat behind a moving mouth. Rasp adds the octave below and breath: a growl.</summary>
    private static Source Voice(Line layer, Random random)
    {
        var vowels = (layer.Text("vowel") ?? "a").Split('>').Select(name => layer.Choose(Vowels, name)).ToArray();
        var (size, rasp) = (layer.Number("size", 1), layer.Number("rasp", 0));
        // A size of 2 halves the resonances, so the vowel a drops from 800 and 1250 Hz to 400 and
        // 625.
        var low = new Glide([.. vowels.Select(vowel => vowel.Low / size)]);
        var high = new Glide([.. vowels.Select(vowel => vowel.High / size)]);
        Filter first = new(),
            second = new(),
            third = new(),
            unsteady = new();
        var drift = 0.0;
        return (cycles, hertz, progress) =>
        {
            // Filtered noise makes the phase wander, scaled by the pitch so that high and low
            // voices waver in proportion.
            drift += unsteady.Low(random.Signed(), 60) * hertz * (0.3 + 2 * rasp) / Rate;
            var throat =
                Harmonics(cycles + drift, hertz, 0.9) * (1 + rasp * Sine(cycles / 2)) + (0.1 + rasp) * random.Signed();
            return first.Band(throat, low.At(progress), 4)
                + 0.7 * second.Band(throat, high.At(progress), 6)
                + 0.2 * third.Band(throat, 2800 / size, 7);
        };
    }
}
