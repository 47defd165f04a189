using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>A coarse note of where a picture is not clear. Clear pixels cost as much to draw as any others.</summary>
internal sealed class InkMap
{
    private const int Cell = 4;

    private readonly bool[] _cells;
    private readonly Vector2 _pixels;
    private readonly int _columns;
    private readonly int _rows;

    public InkMap(SKBitmap bitmap)
    {
        _pixels = new Vector2(bitmap.Width, bitmap.Height);
        (_columns, _rows) = ((bitmap.Width + Cell - 1) / Cell, (bitmap.Height + Cell - 1) / Cell);
        _cells = new bool[_columns * _rows];
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < bitmap.Height; y++)
        {
            // Rows are kept bottom up, like texture coordinates.
            var cells = _cells.AsSpan((bitmap.Height - 1 - y) / Cell * _columns, _columns);
            var line = pixels.Slice(y * bitmap.Width, bitmap.Width);
            for (int x = 0; x < line.Length; x++)
                cells[x / Cell] |= line[x] != 0;
        }
    }

    /// <summary>The part of an area, in texture coordinates, that holds all its ink and a clear pixel round it.</summary>
    public Rect Trim(Rect uv)
    {
        var (from, to) = (uv.Min * _pixels / Cell, uv.Max * _pixels / Cell);
        int firstColumn = Math.Max((int)from.X, 0);
        int columns = Math.Min((int)MathF.Ceiling(to.X), _columns) - firstColumn;
        var (min, max) = (new Vector2(_columns, _rows), Vector2.Zero);
        for (int row = Math.Max((int)from.Y, 0); row < MathF.Min(to.Y, _rows); row++)
        {
            var cells = _cells.AsSpan(row * _columns + firstColumn, columns);
            if (cells.IndexOf(true) is not (>= 0 and int left))
                continue;
            min = Vector2.Min(min, new Vector2(firstColumn + left, row));
            max = Vector2.Max(max, new Vector2(firstColumn + cells.LastIndexOf(true) + 1, row + 1));
        }
        return max == Vector2.Zero
            ? default
            : uv.Intersect(Rect.Between((min * Cell - Vector2.One) / _pixels, (max * Cell + Vector2.One) / _pixels));
    }
}
