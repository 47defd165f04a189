/*
 * Runs as a task that starts on Awake and spreads the work over many steps. For each animation it
 * sets a pose, renders it through RenderCameraCtrl.instance and notes where the mask, gun and head
 * points are, then hands the frames to a SpriteGroup. When all are taken, the group is packed into
 * an Atlas and written. RenderCameraCtrl has to be published before the first picture, and any
 * fault stops the bake with the rig's path in its message.
 */
using Drumfort.Engine.Storage;

namespace Drumfort.Bake;

/// <summary>Poses an armature frame by frame, has each pose photographed, and writes the atlas of them all.</summary>
public sealed class SpriteSheetComposer : Component
{
    private const int FramesPerLine = 5;
    private const float PoseWait = 0.01f;

    public required Camera Rendercamera { get; init; }
    public required Armature Prefab { get; init; }

    /// <summary>What to bake, in order. An animation that the armature lacks is skipped.</summary>
    public required IReadOnlyList<(string Name, int Frames)> animations { get; init; }

    public required string OutputFolder { get; init; }

    /// <summary>The result of the last bake, once it is written.</summary>
    public Atlas? atlas { get; private set; }

    public void ComposeSprite() => StartTask(_ComposeSprite());

    protected override void Awake() => ComposeSprite();

    private IEnumerable<Wait> _ComposeSprite()
    {
        var group = new SpriteGroup(Prefab.Node.Name);
        // Looked up before the first pose, so a missing bone ends the bake before any picture is
        // taken.
        var (mask, gun, head) = (Follow("mask_point"), Follow("gun_point"), Follow("head_point"));
        // Stops the armature's own clock, leaving the pose to SetProgress.
        Prefab.TimeScale = 0;
        foreach (var (name, framesCount) in animations.Where(animation => Prefab.Has(animation.Name)))
        {
            var frames = new SKBitmap[framesCount];
            List<float> parameters = [];
            for (int frame = 0; frame < framesCount; frame++)
            {
                yield return Wait.Seconds(PoseWait);
                // Progress never reaches 1: five frames stand at 0, 0.2, 0.4, 0.6 and 0.8, so a
                // loop does not show its first pose twice.
                Prefab.SetProgress(name, (float)frame / framesCount);
                frames[frame] = RenderCameraCtrl.instance.Render();
                // Seven numbers a frame, in a fixed order: mask x, y and angle, gun x and y, head
                // x and y.
                parameters.AddRange([.. PixelOf(mask), AngleOf(mask), .. PixelOf(gun), .. PixelOf(head)]);
            }
            // Rounded down: 10 frames over 0.8 s give 12. Anything under one a second becomes 0,
            // which Check refuses.
            int fps = (int)(framesCount / Prefab.Rig.Animations[name].Duration);
            group.AddSpriteSet(name, frames, FramesPerLine, fps, [.. parameters]);
            foreach (var frame in frames)
                frame.Dispose();
            Check(group.spriteSets[^1]);
        }
        if (group.spriteSets.Length == 0)
            throw Fault("it has none of the animations that are baked.");

        var result = new Atlas(group);
        result.PackTextures();
        if (result.isFilled)
            result.PackTextures(Atlas.LargeSize);
        result.Write(OutputFolder);
        // Set only after the write, so an atlas seen here is already in the output folder.
        atlas = result;
        foreach (var set in group.spriteSets)
            set.packedTexture?.Dispose();
    }

    private Node Follow(string bone) =>
        Prefab.Node.FindChild(bone) ?? Prefab.Follow(bone) ?? throw Fault($"there is no bone \"{bone}\".");

    private float[] PixelOf(Node point)
    {
        var pixel = Rendercamera.WorldToScreen(point.Position);
        return [MathF.Round(pixel.X, 1), MathF.Round(pixel.Y, 1)];
    }

    /// <summary>As seen in the frame: a mirrored figure turns the other way.</summary>
    private float AngleOf(Node point) => MathF.Round(point.Rotation * MathF.Sign(Prefab.Node.LocalScale.X), 1);

    private void Check(SpriteSet set)
    {
        // Tested first, because the position of an empty picture says nothing about the frame's
        // edges.
        if (set.width == 0)
            throw Fault($"nothing can be seen in {set.name}.");
        if (set.fps < 1)
            throw Fault($"{set.name} is too slow for its {set.frames} frames.");
        int farthest = Math.Max(set.posX + set.width, set.posY + set.height);
        if (Math.Min(set.posX, set.posY) == 0 || farthest == set.originalWidth - 1)
            throw Fault($"{set.name} reaches out of the frame.");
    }

    private InvalidDataException Fault(string problem) =>
        new($"{Assets.PathOf($"rigs/{Prefab.Rig.Name}.json")}: {problem}");
}
