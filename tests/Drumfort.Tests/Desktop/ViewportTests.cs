/*
 * Checks that the picture is narrowed or shortened when the window's shape is too extreme, and
 * that pointer positions follow.
 */
using Drumfort.Desktop.Host;

namespace Drumfort.Tests.Desktop;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(1000, 1600, 1000, 800)]
    [InlineData(3840, 1080, 2592, 1080)]
    public void The_picture_keeps_a_playable_shape_and_the_pointer_follows_it(
        int windowWidth,
        int windowHeight,
        int width,
        int height
    )
    {
        var viewport = Viewport.Fit(windowWidth, windowHeight);

        Assert.Equal(new Vector2(width, height), viewport.Size);
        // Window y runs down and screen y up, so 20 above the window's centre becomes plus 20.
        Assert.Equal(
            viewport.Size / 2 + new Vector2(10, 20),
            viewport.ToScreenPoint(new Vector2(windowWidth / 2 + 10, windowHeight / 2 - 20))
        );
    }
}
