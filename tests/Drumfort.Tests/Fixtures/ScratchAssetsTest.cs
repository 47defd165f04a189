namespace Drumfort.Tests.Fixtures;

/// <summary>A test of the engine with a small screen and an asset folder of its own.</summary>
public abstract class ScratchAssetsTest() : EngineTest(SetUp())
{
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Game.Setup.AssetFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static string Svg(string attributes, string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""";

    protected static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Assets.PathOf(path))!);
        File.WriteAllText(Assets.PathOf(path), text);
    }

    /// <summary>A camera on the origin that shows one unit of a drawing as one pixel.</summary>
    protected void AddCamera() => Root.AddChild("Camera").Add(new Camera { HalfHeight = 1 });

    /// <summary>Draws the scene and checks pixels, counted from the middle of the screen with y up.</summary>
    protected void AssertPixels(params (int X, int Y, string Color)[] expected)
    {
        using var picture = OffscreenRenderer.Render(Game.Runtime.Draw());
        Assert.Equal(
            expected,
            expected.Select(at => at with { Color = picture.GetPixel(100 + at.X, 99 - at.Y).ToString()[3..] })
        );
    }

    // Players install games in folders whose names mean something else in a URI.
    private static GameSetup SetUp() =>
        new() { ScreenSize = new Vector2(200), AssetFolder = Directory.CreateTempSubdirectory("C# 100%41 ").FullName };
}
