using SkiaSharp;

namespace Drumfort.Desktop.Host;

/// <summary>Undoes the engine's premultiplied alpha, which SDL's software renderer can't blend triangles with.</summary>
internal sealed class StraightAlpha
{
    private Vertex[] _vertices = [];

    public static SKBitmap Copy(SKBitmap pixels, int x, int y, int width, int height)
    {
        var copy = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = pixels.PeekPixels();
        source.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, x, y);
        return copy;
    }

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<Vertex> Copy(ReadOnlySpan<Vertex> vertices)
    {
        if (_vertices.Length < vertices.Length)
            _vertices = new Vertex[vertices.Length * 2];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (r, g, b, a) = vertices[i].Color;
            _vertices[i] = vertices[i] with { Color = a > 0 ? new Color(r / a, g / a, b / a, a) : Color.Clear };
        }
        return _vertices.AsSpan(0, vertices.Length);
    }
}
