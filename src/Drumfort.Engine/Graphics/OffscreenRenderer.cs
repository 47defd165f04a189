/*
 * Draws a finished draw list into a bitmap with Skia, batch by batch in list order. Render makes
 * the bitmap, fills the background and passes each batch to the private Draw, which spells out its
 * triangles and draws them inside the batch's clip. SavePng writes such a bitmap to disk. Render
 * hands the bitmap to its caller, who has to dispose of it.
 */
using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>Turns a draw list into pixels with no window: the bake's camera, and screenshots of a headless game.</summary>
public static class OffscreenRenderer
{
    public static SKBitmap Render(DrawList list)
    {
        var bitmap = Texture.NewBitmap((int)list.Size.X, (int)list.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSkia(list.Background.Premultiplied));
        foreach (var batch in list.Batches)
            Draw(canvas, list, batch);
        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string file)
    {
        // GetFullPath comes first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.AsSpan());
    }

    private static void Draw(SKCanvas canvas, DrawList list, Batch batch)
    {
        var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var points = new SKPoint[indices.Length];
        var texels = new SKPoint[indices.Length];
        var colors = new SKColor[indices.Length];
        // Skia samples the picture in pixels, so texture coordinates are stretched: 0.5 across a
        // width of 200 becomes 100.
        var textureSize = new Vector2(batch.Texture?.Width ?? 0, batch.Texture?.Height ?? 0);
        for (int i = 0; i < indices.Length; i++)
        {
            var vertex = vertices[indices[i]];
            (points[i], texels[i], colors[i]) = (vertex.Position, vertex.Uv * textureSize, ToSkia(vertex.Color));
        }

        using var pixels = batch.Texture?.Pixels?.PeekPixels();
        using var image = pixels is null ? null : SKImage.FromPixels(pixels);
        using var shader = image?.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(batch.IsOneToOne ? SKFilterMode.Nearest : SKFilterMode.Linear)
        );
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, image is null ? null : texels, colors);
        // Clips on a canvas only ever shrink, so each batch's clip is undone before the next.
        canvas.Save();
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        // Modulate multiplies each texel by the vertex colour, which is how a white glyph takes on
        // its tint.
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// SKColor holds straight colour, so (0.5, 0, 0, 0.5) goes back to (1, 0, 0, 0.5). Zero opacity
    /// is answered first, before it could be a divisor.
    /// </summary>
    private static SKColor ToSkia(Color premultiplied)
    {
        var (r, g, b, a) = premultiplied;
        return a <= 0 ? SKColors.Empty : (SKColor)new SKColorF(r / a, g / a, b / a, a);
    }
}
