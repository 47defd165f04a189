/*
 * Adds an echoing tail to each channel of a track. Apply builds a separate reverb per channel and
 * runs every sample through Next, which reads and damps the eight lines, then writes the input
 * back with a mix of them all. The clock moves once per sample and marks the slot to use in each
 * line.
 */
namespace Drumfort.Compose.Synthesis;

/// <summary>A clearing in the trees: eight delay lines that feed one another and lose their treble as they go.</summary>
internal sealed class Reverb
{
    private const double SecondsToSilence = 1.3;

    private static readonly int[] Delays = [743, 1009, 1291, 1531, 1823, 2111, 2473, 2903];

    private readonly double[][] _lines;
    private readonly double[] _feedback;
    private readonly double[] _damped = new double[Delays.Length];
    private readonly Filter _rumble = new();
    private int _clock;

    // Each ear gets slightly different delays, which is where the width comes from.
    private Reverb(int side)
    {
        _lines = [.. Delays.Select(delay => new double[delay + 58 * side])];
        // Longer lines lose more per pass so that all fade alike: 2903 samples last 66 ms and cost
        // 3 dB, a gain of 0.70.
        _feedback = [.. _lines.Select(line => FromDecibels(-60 * line.Length / Rate / SecondsToSilence))];
    }

    public static void Apply(Track track, double amount)
    {
        for (var side = 0; side < track.Channels.Length; side++)
        {
            var room = new Reverb(side);
            track.Channels[side] = track.Through(track.Channels[side], dry => dry + amount * room.Next(dry));
        }
    }

    private double Next(double input)
    {
        input = _rumble.High(input, 220);
        double sum = 0,
            output = 0;
        for (var i = 0; i < _lines.Length; i++)
        {
            _damped[i] += 0.6 * (_lines[i][_clock % _lines[i].Length] * _feedback[i] - _damped[i]);
            sum += _damped[i];
            output += i % 2 == 0 ? _damped[i] : -_damped[i];
        }
        // This needs its own pass, since each write uses the sum over all lines. Taking off a
        // quarter of that sum keeps the mix from adding energy, so the tail dies away.
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_clock % _lines[i].Length] = input + _damped[(i + 3) % _lines.Length] - sum * 2 / _lines.Length;
        _clock++;
        return output / Math.Sqrt(_lines.Length);
    }
}
