/*
 * Checks how frames are cropped and packed into a sheet, and how a sprite group survives being
 * written as JSON and read back. Both tests start from Baked, which draws seven small frames with
 * known ink and parameters, so every expected number can be worked out from it.
 */
using System.Text.Json;
using SkiaSharp;

namespace Drumfort.Tests.Game.Units;

public sealed class SpriteSetTests
{
    private const int FrameSize = 200;

    [Fact]
    public void Frames_share_a_crop_one_pixel_short_and_fill_the_sheet_in_lines_from_the_top()
    {
        var set = Baked().spriteSets[0];

        // The ink spans 40 by 80 pixels, and the crop is recorded as 39 by 79. Each cell adds 5
        // pixels on every side, hence 49 by 89.
        Assert.Equal((10, 0, 39, 79), (set.posX, set.posY, set.width, set.height));
        Assert.Equal((5, 2), (set.rows, set.columns));
        var sheet = set.packedTexture!;
        Assert.Equal((5 * 49, 2 * 89), (sheet.Width, sheet.Height));
        for (int cell = 0; cell < 10; cell++)
        {
            // This is the lower left corner of the crop in its cell: 5 + 79 - 1 = 83 pixels down.
            // Cell 6 gives (54, 172). Cells 7 to 9 have no frame and must be empty.
            var (left, bottom) = (cell % 5 * 49 + 5, cell / 5 * 89 + 83);
            Assert.Equal(cell < 7 ? Ink(cell) : SKColors.Empty, sheet.GetPixel(left, bottom));
            Assert.Equal(0, sheet.GetPixel(left - 1, bottom).Alpha + sheet.GetPixel(left, bottom + 1).Alpha);
        }
    }

    [Fact]
    public void A_group_is_written_in_the_documents_order_and_read_back_with_centred_points()
    {
        var written = Baked().GetJsonData();
        Assert.Equal(
            "name originalWidth originalHeight posX posY width height frames rows columns fps parameters",
            string.Join(' ', written.GetProperty("spriteSets")[0].EnumerateObject().Select(key => key.Name))
        );

        // A fractional rate is put in on purpose: reading must cut 12.7 to 12, or the two
        // documents would differ.
        var read = new SpriteGroup(JsonElement.Parse($"{written}".Replace("\"fps\":12", "\"fps\":12.7")));

        Assert.Equal($"{written}", $"{read.GetJsonData()}");
        var set = read.spriteSets[0];
        // Each coordinate comes out as (value - 100) / 100, so the mask's (100, 50) becomes (0,
        // -0.5). The rotation is the frame's number, which shows that frame 6 got its own
        // parameters.
        Assert.Equal(new Vector3(0, -0.5f, 0), set.maskPositions[6]);
        Assert.Equal(new Vector3(0, 0, 6), set.maskRotations[6]);
        Assert.Equal(new Vector3(0.5f, 0, 0), set.gunPointPositions[6]);
        Assert.Equal(new Vector3(-1, 1, 0), set.headPositions[6]);
    }

    private static SKColor Ink(int frame) => new((byte)(30 * frame), 200, 0);

    /// <summary>Seven frames, wider than tall, whose ink together spans x 10 to 49 and y 0 to 79.</summary>
    private static SpriteGroup Baked()
    {
        var frames = new SKBitmap[7];
        List<float> parameters = [];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = new SKBitmap(FrameSize, 100, SKColorType.Rgba8888, SKAlphaType.Premul);
            frames[i].Erase(SKColors.Empty);
            // Only frame 3 reaches the full width and height, so a crop taken from any other frame
            // alone would be too small. The rectangle's right and bottom edges are exclusive.
            frames[i].Erase(Ink(i), i == 3 ? new SKRectI(10, 20, 50, 100) : new SKRectI(10, 90, 20, 100));
            parameters.AddRange([100, 50, i, 150, 100, 0, 200]);
        }
        var group = new SpriteGroup("unit");
        group.AddSpriteSet("Run", frames, 5, 12, [.. parameters]);
        return group;
    }
}
