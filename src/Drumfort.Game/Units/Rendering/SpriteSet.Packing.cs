using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drumfort.Game.Units;

// The bake's side of a set: from rendered frames to one sheet. None of this runs in the game.
public sealed partial class SpriteSet
{
    private const uint AlphaBits = 0xFF000000;

    public SpriteSet(string name, SKBitmap?[] textures, int numberOfRows, int fps, float[] parameters)
    {
        (this.name, this.textures, this.fps, this.parameters) = (name, textures, fps, parameters);
        frames = textures.Length;
        rows = numberOfRows;
        columns = (frames + rows - 1) / rows;
        _InitPositions();
    }

    public SKBitmap?[] textures { get; } = [];
    public SKBitmap? packedTexture { get; private set; }

    /// <summary>Crops the frames and lays them out as <see cref="packedTexture"/>.</summary>
    public void Pack()
    {
        if (textures is not [{ } first, ..])
            return;
        var crop = _CalculateContainingRect();
        (originalWidth, originalHeight) = (first.Width, first.Height);
        (posX, posY, width, height) = ((int)crop.X, (int)crop.Y, (int)crop.Width, (int)crop.Height);

        var (cellWidth, cellHeight) = (width + 2 * spacing, height + 2 * spacing);
        packedTexture = new SKBitmap(first.Info.WithSize(rows * cellWidth, columns * cellHeight));
        packedTexture.Erase(SKColors.Empty);
        foreach (var (cell, frame) in textures.OfType<SKBitmap>().Index())
        {
            int left = cell % rows * cellWidth + spacing;
            int bottom = packedTexture.Height - (cell / rows + 1) * cellHeight + spacing;
            for (int y = 0; y < height; y++)
                Line(frame, posY + y).Slice(posX, width).CopyTo(Line(packedTexture, bottom + y)[left..]);
        }
    }

    /// <summary>
    /// The crop that all frames share. Its size is the distance between the outermost visible pixels, so it is one
    /// pixel short of holding them all; frames with nothing in them give an empty one.
    /// </summary>
    private Rect _CalculateContainingRect()
    {
        var (min, max) = (new Vector2(float.MaxValue), Vector2.Zero);
        foreach (var frame in textures.OfType<SKBitmap>())
        {
            for (int y = 0; y < frame.Height; y++)
            {
                var line = Line(frame, y);
                int left = line.IndexOfAnyExceptInRange(0u, ~AlphaBits);
                if (left < 0)
                    continue;
                min = Vector2.Min(min, new Vector2(left, y));
                max = Vector2.Max(max, new Vector2(line.LastIndexOfAnyExceptInRange(0u, ~AlphaBits), y));
            }
        }
        return min.X > max.X ? default : Rect.Between(min, max);
    }

    /// <summary>One line of a bitmap's pixels, counted from the bottom.</summary>
    private static Span<uint> Line(SKBitmap bitmap, int y) =>
        MemoryMarshal
            .Cast<byte, uint>(bitmap.GetPixelSpan())
            .Slice((bitmap.Height - 1 - y) * bitmap.Width, bitmap.Width);
}
