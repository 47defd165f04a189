/*
 * Carries colours as four floats with straight opacity, so red, green and blue are not yet scaled
 * by A. Tints are multiplied and faded in that form, and Premultiplied is taken last, when
 * vertices go to the draw list. Nothing here clamps a result to the range.
 */
namespace Drumfort.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.02f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Color Faded(float factor) => this with { A = A * factor };

    /// <summary>
    /// Half-opaque red (1, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5). Applying this twice would darken
    /// the colour twice.
    /// </summary>
    internal Color Premultiplied => new(R * A, G * A, B * A, A);
}
