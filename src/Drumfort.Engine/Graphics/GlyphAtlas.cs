/*
 * Rasterises glyphs on demand and packs them in rows, left to right and top to bottom, on a shared
 * texture. Get looks a glyph up and falls back to Draw, which has MakeRoom settle the page and the
 * cursor (_x, _y) before it paints there and moves the cursor on. When a page is full a new one
 * takes over, while glyphs on the old page keep their reference to it.
 */
using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>White glyphs, each drawn once for every pixel size and rim it is shown with, on shared pages.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int Gap = 1;

    // Sizes are kept in quarter pixels, which bounds the variety without anyone seeing it.
    private const float SizeSteps = 4f;

    private readonly Dictionary<(Font, char, int Size, int Rim), Glyph> _glyphs = [];
    private Texture? _page;
    private int _x;
    private int _y;
    private int _rowHeight;

    public Glyph Get(Font font, char character, float size, float rim)
    {
        var key = (font, character, Size: (int)MathF.Round(size * SizeSteps), Rim: (int)MathF.Round(rim * SizeSteps));
        // A released page takes its glyphs with it, so each is drawn again when next asked for.
        if (!_glyphs.TryGetValue(key, out var glyph) || glyph.Page.IsReleased)
            _glyphs[key] = glyph = Draw(font, character, key.Size / SizeSteps, key.Rim / SizeSteps);
        return glyph;
    }

    private Glyph Draw(Font font, char character, float size, float rim)
    {
        using var path = font.Outline(character, size);
        // The stroke reaches rim pixels beyond the outline, and one more leaves room for smoothed
        // edges.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, rim + 1, rim + 1), outwards: true);
        var page = MakeRoom(box.Width, box.Height);
        using var canvas = new SKCanvas(page.Pixels);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = rim > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * rim,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(_x - box.Left, _y - box.Top);
        canvas.DrawPath(path, paint);

        var cell = new Rect(_x, _y, box.Width, box.Height);
        // A glyph larger than a page hangs over its edge, so the dirty area is cut to the page.
        page.MarkDirty(cell.Intersect(new Rect(0, 0, PageSize, PageSize)));
        _x += box.Width + Gap;
        _rowHeight = Math.Max(_rowHeight, box.Height + Gap);
        // Skia counts y down and Box counts it up: Top -10 and Bottom 2 give a box from -2 to 10.
        return new Glyph(
            page,
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            new Rect(new Vector2(cell.X, PageSize - cell.Max.Y) / PageSize, cell.Size / PageSize)
        );
    }

    private Texture MakeRoom(int width, int height)
    {
        if (_x + width > PageSize)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_page is not { IsReleased: false } || _y + height > PageSize)
        {
            _page = Runtime.Current.Textures.Add(new Texture(Texture.NewBitmap(PageSize, PageSize), isDynamic: true));
            (_x, _y, _rowHeight) = (0, 0, 0);
        }
        return _page;
    }

    /// <summary>Where a glyph is kept, and the pixels it covers round the pen, y up.</summary>
    internal readonly record struct Glyph(Texture Page, Rect Box, Rect Uv);
}
