using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>A typeface. Its measures are for a size of 1, and scale in proportion.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256f;

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];

    private Font(string file)
    {
        var typeface = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"{file} is not a typeface.");
        _font = new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        CapHeight = _font.Metrics.CapHeight / MeasuringSize;
    }

    public float CapHeight { get; }

    /// <summary>The typeface "fonts/<paramref name="name"/>.ttf".</summary>
    public static Font Load(string name) =>
        Assets.Load(name, static name => new Font(Assets.PathOf($"fonts/{name}.ttf")));

    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out float advance))
            _advances[character] = advance = _font.MeasureText([character]) / MeasuringSize;
        return advance;
    }

    /// <summary>A character's shape at a size in pixels, y down, with the pen on the origin.</summary>
    internal SKPath Outline(char character, float size)
    {
        var path = _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }
}
