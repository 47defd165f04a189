using Drumfort.Engine.Storage;

namespace Drumfort.Bake;

/// <summary>A game with nothing in it but one rig, a camera and the composer.</summary>
public static class BakeScene
{
    /// <summary>Frames are square with the feet in the middle, which is where the animator expects its origin.</summary>
    private const int FrameSize = 1280;

    /// <summary>The figure stands at half size under a lens twice as strong, so turned parts keep crisp edges.</summary>
    private const float Oversampling = 2;

    /// <summary>What is baked, in order, and in how many frames.</summary>
    public static readonly IReadOnlyList<(string Name, int Frames)> Animations =
    [
        ("Entry", 5),
        ("Idle", 10),
        ("Run", 10),
        ("Attack", 10),
        ("GetHit", 5),
        ("GetFreez", 5),
        ("Destroy", 10),
    ];

    /// <summary>The heroes and monsters: they are the rigs that can freeze.</summary>
    public static string[] FindCast(string assetFolder)
    {
        using var runtime = Start(assetFolder);
        return
        [
            .. Directory
                .EnumerateFiles(Assets.PathOf("rigs"), "*.json")
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Where(name => Rig.Load(name).Animations.ContainsKey("GetFreez"))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <exception cref="InvalidDataException">The rig is missing or unfit; the message names its file.</exception>
    public static Atlas Bake(string name, string assetFolder, string outputFolder)
    {
        using var runtime = Start(assetFolder);
        var camera = runtime.Root.AddChild("Camera").Add(new Camera { Background = Color.Clear });
        camera.HalfHeight = FrameSize / (2 * Oversampling * SheetTemplates.PixelsPerWorldUnit);
        camera.Node.Add(new RenderCameraCtrl());

        // Facing left, because a dead body slides to the frame's right and should slide backward.
        var figure = runtime.Root.AddChild(name);
        figure.LocalScale = new Vector2(-1, 1) / Oversampling;
        var composer = new SpriteSheetComposer
        {
            Rendercamera = camera,
            Prefab = figure.Add(new Armature(Rig.Load(name))),
            animations = Animations,
            OutputFolder = outputFolder,
        };
        runtime.Root.AddChild("Composer").Add(composer);
        while (composer.atlas is null)
            runtime.Step(Runtime.LongestStep);
        return composer.atlas;
    }

    private static Runtime Start(string assetFolder) =>
        new(new RuntimeOptions { AssetFolder = assetFolder, Strict = true }) { ScreenSize = new Vector2(FrameSize) };
}
