/*
 * Draws a sprite whose bitmap is decoded in the background, checking that it is absent at first,
 * appears once ready and is not lost on a resize.
 */
namespace Drumfort.Tests.Engine.Graphics;

public sealed class BackgroundLoadTests
{
    [Fact]
    public void A_sheet_is_left_out_until_it_is_decoded_and_then_outlasts_a_resize()
    {
        using var runtime = new Runtime(new RuntimeOptions { LoadsInBackground = true, Strict = true });
        runtime.Root.Add(new Camera());
        var quad = runtime.Root.Add(SheetQuad.Create());
        quad.Sprite = Sprite.LoadBitmap("sheets/runner/Texture.png");

        Assert.True(runtime.Draw().Batches.IsEmpty);
        Assert.True(SpinWait.SpinUntil(IsDrawn, TimeSpan.FromSeconds(30)));
        Assert.Equal(1, runtime.Textures.Made);

        runtime.ScreenSize /= 2;
        // Asked once, without spinning, so the texture must still be there in the first frame
        // after the resize.
        Assert.True(IsDrawn());

        bool IsDrawn()
        {
            // A step of zero lets the runtime take in finished loads without moving time on.
            runtime.Step(0);
            return runtime.Draw().Batches is [{ Texture: not null }];
        }
    }
}
