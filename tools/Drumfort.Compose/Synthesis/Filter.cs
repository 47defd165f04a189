/*
 * Step computes all three outputs and carries _band and _low over to the next sample. Each signal
 * therefore needs its own Filter, with one call per sample.
 */
namespace Drumfort.Compose.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter
{
    private double _band;
    private double _low;

    public double Low(double input, double hertz, double q = 0.707) => Step(input, hertz, q).Low;

    /// <summary>
    /// Dividing by q keeps the peak at the input's level however narrow the band.
    /// </summary>
    public double Band(double input, double hertz, double q) => Step(input, hertz, q).Band / q;

    public double High(double input, double hertz) => Step(input, hertz, 0.707).High;

    private (double Low, double Band, double High) Step(double input, double hertz, double q)
    {
        // The cap keeps the tangent away from its pole at 0.5.
        var g = Math.Tan(Math.PI * Math.Min(hertz / Rate, 0.45));
        var high = (input - (1 / q + g) * _band - _low) / (1 + g / q + g * g);
        var band = g * high + _band;
        var low = g * band + _low;
        _band = g * high + band;
        _low = g * band + low;
        return (low, band, high);
    }
}
