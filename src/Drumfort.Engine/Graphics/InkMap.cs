using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>A coarse note of where a picture is not clear. Clear pixels cost as much to draw as any others.</summary>
internal sealed class InkMap
{
    private const int Cell = 4;

    /// <summary>In cells. Narrower strips hug the ink more closely, but every edge has its price too.</summary>
    private const int StripWidth = 10;

    // Column by column, each from the bottom up like texture coordinates.
    private readonly bool[] _cells;
    private readonly Vector2 _pixels;
    private readonly int _columns;
    private readonly int _rows;

    public InkMap(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        _pixels = new Vector2(width, height);
        (_columns, _rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        _cells = new bool[_columns * _rows];
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < height; y++)
        {
            var line = pixels.Slice((height - 1 - y) * width, width);
            for (int x = 0; x < width; x++)
            {
                if (line[x] != 0)
                    Mark(x, y);
            }
        }
    }

    /// <summary>Fills the list with upright strips, in texture coordinates, that hold all the ink of an area.</summary>
    public void Cover(Rect uv, List<(Vector2 Min, Vector2 Max)> strips)
    {
        strips.Clear();
        var (from, to) = (uv.Min * _pixels / Cell, uv.Max * _pixels / Cell);
        int firstRow = Math.Max((int)from.Y, 0);
        int rows = Math.Min((int)MathF.Ceiling(to.Y), _rows) - firstRow;
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        for (int column = Math.Max((int)from.X, 0); column < MathF.Min(to.X, _columns); column++)
        {
            var cells = _cells.AsSpan(column * _rows + firstRow, rows);
            if (cells.IndexOf(true) is not (>= 0 and int lowest))
                continue;
            var bottom = new Vector2(column, firstRow + lowest);
            var top = new Vector2(column + 1, firstRow + cells.LastIndexOf(true) + 1);
            if (max == Vector2.Zero || column >= min.X + StripWidth)
            {
                AddStrip();
                (min, max) = (bottom, top);
            }
            (min, max) = (Vector2.Min(min, bottom), Vector2.Max(max, top));
        }
        AddStrip();

        void AddStrip()
        {
            if (max != Vector2.Zero)
                strips.Add((Vector2.Max(min * Cell / _pixels, uv.Min), Vector2.Min(max * Cell / _pixels, uv.Max)));
        }
    }

    // Filtering spreads a pixel into its neighbours, so their cells count as well.
    private void Mark(int x, int y)
    {
        var (left, right) = (Math.Max(x - 1, 0) / Cell, Math.Min((x + 1) / Cell, _columns - 1));
        var (below, above) = (Math.Max(y - 1, 0) / Cell, Math.Min((y + 1) / Cell, _rows - 1));
        _cells[left * _rows + below] = _cells[left * _rows + above] = true;
        _cells[right * _rows + below] = _cells[right * _rows + above] = true;
    }
}
