/*
 * Checks two steps of baking pictures: packing frames into one sheet, and reducing a picture to a
 * palette. Both work on bitmaps painted in memory.
 */
using Drumfort.Bake;
using Drumfort.Bake.Pictures;
using SkiaSharp;

namespace Drumfort.Tests.Bake;

public sealed class AtlasTests
{
    /// <summary>
    /// Two rows of two hold only four squares, so five need three in a row. At 740 pixels a scale
    /// of 0.9 gives 666, and three of those take 1998 of the 2048 allowed.
    /// </summary>
    [Theory]
    [InlineData(600, 1f, false)]
    [InlineData(740, 0.9f, false)]
    [InlineData(1000, 0.67f, true)]
    public void Sheets_keep_apart_and_shrink_only_as_far_as_they_must(int side, float scale, bool filled)
    {
        using var game = HeadlessGame.Empty();
        using var frame = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        frame.Erase(SKColors.Red);
        var group = new SpriteGroup("unit");
        for (int i = 0; i < 5; i++)
            group.AddSpriteSet($"Set{i}", [frame], 1, 10, new float[7]);
        var atlas = new Atlas(group);

        atlas.PackTextures();

        Assert.Equal(scale, atlas.scale, 0.01f);
        Assert.Equal(filled ? ["filled"] : [], game.Log);
        var size = new Vector2(atlas.texture!.Width, atlas.texture.Height);
        Assert.InRange(MathF.Max(size.X, size.Y), 1, 2048);
        // Packed places are fractions of the sheet. Each is grown by 1.9 pixels, so neighbours
        // closer than that overlap, and the one match allowed is the place itself.
        var withGaps = atlas
            .packedRects.Select(rect => new Rect(rect.Min * size, rect.Size * size + new Vector2(1.9f)))
            .ToList();
        Assert.All(withGaps, place => Assert.Single(withGaps, place.Overlaps));
    }

    [Fact]
    public void A_palette_keeps_flat_colours_and_clear_pixels_exact_and_a_soft_glow_close()
    {
        using var picture = new SKBitmap(200, 100, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        using var glow = new SKPaint();
        glow.Shader = SKShader.CreateRadialGradient(
            new(50, 50),
            45,
            [SKColors.Gold, SKColors.Teal, SKColors.Empty],
            SKShaderTileMode.Clamp
        );
        canvas.DrawPaint(glow);
        picture.Erase(new SKColor(0xa9, 0x62, 0x2f), new SKRectI(100, 0, 200, 100));

        using var decoded = SKBitmap.Decode(IndexedPng.Encode(picture), picture.Info);

        Assert.Equal(picture.GetPixel(150, 50), decoded.GetPixel(150, 50));
        // The corner is about 70 pixels from the glow's centre, past its radius of 45.
        Assert.Equal(0, decoded.GetPixel(0, 0).Alpha);
        // The lower bound of 1 proves that the palette did lose something.
        Assert.InRange(picture.Bytes.Zip(decoded.Bytes, (a, b) => Math.Abs(a - b)).Max(), 1, 4);
    }
}
