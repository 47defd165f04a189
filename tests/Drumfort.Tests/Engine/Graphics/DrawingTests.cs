/*
 * Renders small scenes and checks single pixels, covering sprites, depth order, nine-slices,
 * fills, canvas groups and large backdrops. The constructor writes two SVG pictures that the tests
 * load by name: a flag, red above blue, and a frame with a green centre in red borders. Probes are
 * measured from the middle of the screen with y upwards, while the SVG sources have y downwards.
 * Two of the tests look beyond pixels, at the number of textures made and at the vertices of the
 * frame.
 */
namespace Drumfort.Tests.Engine.Graphics;

public sealed class DrawingTests : ScratchAssetsTest
{
    private const string Black = "000000";
    private const string Red = "ff0000";
    private const string Green = "00ff00";
    private const string Blue = "0000ff";

    public DrawingTests()
    {
        const string Flag = """
            <rect x="-10" y="-40" width="60" height="20" fill="#f00"/><rect x="-10" y="-20" width="60" height="20" fill="#00f"/>
            """;
        const string Frame = """
            <rect width="40" height="40" fill="#f00"/><rect x="5" y="10" width="20" height="10" fill="#0f0"/>
            """;
        // The view box puts the SVG origin 10 from the left and on the bottom edge, so unscaled
        // the flag covers pixels -10 to 49 across and 0 to 39 up.
        Write("art/flag.svg", Svg("""viewBox="-10 -40 60 40" """, Flag));
        Write("art/frame.svg", Svg("""viewBox="0 0 40 40" data-slice="5 10 15 20" """, Frame));
    }

    [Fact]
    public void A_drawing_stands_on_its_origin_and_mirrors_about_it()
    {
        AddCamera();
        var flag = Root.AddChild("Flag").Add(new SpriteRenderer(Sprite.Load("flag"))).Node;
        AssertPixels((-10, 0, Blue), (49, 39, Red), (-11, 0, Black), (0, -1, Black), (50, 39, Black), (0, 40, Black));

        flag.LocalScale = new Vector2(-1, 1);
        // Mirroring turns the span -10..50 into -50..10, so the last lit column is 9 and column 10
        // is black.
        AssertPixels((-50, 39, Red), (9, 0, Blue), (10, 0, Black));
    }

    [Fact]
    public void The_world_is_ordered_by_depth_then_by_tree_and_the_canvas_covers_it()
    {
        AddCamera();
        AddCanvas().AddRect("Badge").Sized(10, 10).Add(Image.Solid(Color.White));
        // Red is added before the other squares and still shows in front, because a lower depth is
        // nearer. Green and blue share depth 0, where the later one, blue, covers the earlier.
        AddSquare(0.4f, depth: -1, Color.Red);
        AddSquare(1.2f, depth: 0, Color.Green);
        AddSquare(0.8f, depth: 0, Color.Hex(0x0000ff));

        AssertPixels((0, 0, "ffffff"), (15, 0, Red), (30, 0, Blue), (50, 0, Green));

        void AddSquare(float side, float depth, Color color) =>
            Root.AddChild("Square", new Vector3(0, 0, depth))
                .Add(MeshRenderer.Gradient(Rect.Around(default, new Vector2(side)), color, color));
    }

    [Fact]
    public void A_nine_slice_keeps_each_of_its_borders()
    {
        AddCanvas().AddRect("Panel").Sized(160, 120).Add(new Image(Sprite.Load("frame")));

        // The slices are left 5, top 10, right 15 and bottom 20. On a panel from -80 to 80 the
        // left border ends at -75 and the right one starts at 65; vertically, from -60 to 60, the
        // borders end at -40 and start at 50. Stretched borders would move these edges.
        AssertPixels((-76, 0, Red), (-70, 0, Green), (65, 0, Red), (60, 0, Green));
        AssertPixels((0, 50, Red), (0, 44, Green), (0, -41, Red), (0, -35, Green));
    }

    /// <summary>
    /// A quarter of 100 is 25, so the linear fills cover -50 to -25 on their axis: -40 is inside
    /// and -10 outside. The radial one covers the upper left quarter.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, -40, -40, -10, 40)]
    [InlineData(ImageFill.FromBottom, 40, -40, -40, -10)]
    [InlineData(ImageFill.Radial, -20, 30, 20, 30)]
    public void A_quarter_fill_shows_the_right_quarter(ImageFill fill, int inX, int inY, int outX, int outY)
    {
        var image = AddCanvas().AddRect("Meter").Sized(100, 100).Add(Image.Solid(Color.Red));
        (image.Fill, image.FillAmount) = (fill, 0.25f);

        AssertPixels((inX, inY, Red), (outX, outY, Black));
    }

    [Fact]
    public void A_group_clips_greys_and_fades_what_is_under_it()
    {
        var window = AddCanvas().AddRect("Window").Sized(40, 40);
        window.ClipsChildren = true;
        window.AddRect("Flag").Sized(120, 80).Add(new Image(Sprite.Load("flag")));
        // The flag is 120 wide but the window spans only -20 to 20, so column 19 is the last one
        // shown.
        AssertPixels((19, 10, Red), (20, 10, Black));

        CanvasGroup.Of(window).Greyscale = true;
        AssertPixels((0, 10, "4f4f4f"));
        (CanvasGroup.Of(window).Greyscale, CanvasGroup.Of(window).Alpha) = (false, 0.2f);
        // Red at alpha 0.2 over black gives 255 * 0.2 = 51, which is hex 33.
        AssertPixels((0, 10, "330000"));
    }

    [Fact]
    public void A_picture_that_keeps_changing_size_is_not_rasterised_every_frame()
    {
        var flag = AddCanvas().AddRect("Flag");
        flag.Add(new Image(Sprite.Load("flag")));

        for (int width = 60; width < 180; width++)
        {
            flag.Sized(width, width);
            Game.Runtime.Draw();
        }

        // There are 120 different sizes, so a texture for each would far exceed 30; the lower
        // bound shows that something was rasterised at all.
        Assert.InRange(Game.Runtime.Textures.Made, 1, 30);
    }

    [Fact]
    public void A_large_backdrop_keeps_all_its_ink_and_is_not_drawn_where_it_is_clear()
    {
        const string Skyline = """
            <rect x="-95" y="-30" width="100" height="30" fill="#f00"/><rect x="61" y="-99" width="3" height="99" fill="#0f0"/>
            """;
        Write("art/skyline.svg", Svg("""viewBox="-600 -300 1200 300" """, Skyline));
        AddCamera();
        Root.AddChild("Backdrop").Add(new SpriteRenderer(Sprite.Load("skyline")) { RepeatsAcross = true });

        AssertPixels([.. Enumerable.Range(-95, 100).Select(x => (x, 29, Red)), (61, 98, Green), (63, 0, Green)]);
        // Red fills the lowest tenth of the picture, v from 0.9 to 1, and green the columns from
        // 661/1200 to 664/1200, about 0.551 to 0.553. A vertex outside both bands would mean that
        // clear area is being drawn.
        Assert.All(
            Game.Runtime.Draw().Vertices.ToArray(),
            vertex => Assert.True(vertex.Uv is { Y: > 0.85f } or { X: > 0.54f and < 0.56f })
        );
    }
}
