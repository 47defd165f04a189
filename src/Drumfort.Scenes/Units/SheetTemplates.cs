using System.Text.Json;

namespace Drumfort.Scenes.Units;

/// <summary>The heroes and monsters as the battle draws them: baked sheets, facing right, feet on the origin.</summary>
public static class SheetTemplates
{
    public const string Folder = "sheets";
    public const string PictureFile = "Texture.png";
    public const string DataFile = "TextureData.json";

    /// <summary>What the sheets are baked at: one of their pixels to one of a 1920x1080 window's.</summary>
    public const float PixelsPerWorldUnit = 180f;

    /// <summary>Behind every figure on the lane, so that no shadow falls on a neighbour's feet.</summary>
    private const float ShadowDepth = 0.35f;

    private const float JustInFront = -0.0005f;

    /// <summary>From the frames to the world. They are baked facing left, so that a dead body slides backward.</summary>
    private static readonly Vector2 FrameScale = new Vector2(-1, 1) * SpriteSet.PixelsPerUnit / PixelsPerWorldUnit;

    /// <summary>The template of the rig <paramref name="name"/>, which must have been baked.</summary>
    public static Template<SceneItemSpriteCtrl> For(string name) => new(name, () => Build(name));

    private static SceneItemSpriteCtrl Build(string name)
    {
        var root = new Node(name);
        var sprite = root.Add(CopyOf(Assets.Load(name, ReadSheets)));
        root.AddChild(sprite.container).LocalScale = FrameScale;

        var rig = Rig.Load(name);
        var top = rig.Bones[rig.IndexOf("health_point")].Pivot;
        sprite.HealthBarPoint = root.AddChild("HealthBarPoint", new Vector3(top, 0));
        sprite.GunPoint = Point(sprite, "GunPoint");
        sprite.HeadPoint = Point(sprite, "HeadPoint");
        sprite.Mask = GasMask(sprite, figureHeight: top.Y);
        sprite.Shadow = Shadow(sprite);
        if (name == "ember")
            sprite.FireParticle = Flames(sprite.HeadPoint);
        if (name == SeedGun.Bearer)
            SeedGun.AddTo(root);
        return sprite;
    }

    private static SceneItemSpriteCtrl CopyOf(SceneItemSpriteCtrl original)
    {
        var copy = new SceneItemSpriteCtrl { material = original.material };
        copy.SetData(original.spriteGroup!);
        copy.meshFilter.SpriteUnitsPerWorldUnit = original.meshFilter.SpriteUnitsPerWorldUnit;
        return copy;
    }

    private static SceneItemSpriteCtrl ReadSheets(string name)
    {
        string file = $"{Folder}/{name}/{DataFile}";
        var sprite = new SceneItemSpriteCtrl { material = Sprite.LoadBitmap($"{Folder}/{name}/{PictureFile}") };
        try
        {
            sprite.SetData(JsonElement.Parse(Assets.ReadText(file)));
            if (!sprite.animations.Contains("Idle"))
                throw new FormatException("there is no Idle.");
        }
        catch (Exception fault) when (fault is IOException or JsonException or FormatException)
        {
            throw new InvalidDataException($"{Assets.PathOf(file)}: {fault.Message}", fault);
        }
        foreach (var set in sprite.spriteGroup!.spriteSets)
            set.GrowCropToCell();

        // An atlas that was shrunk to fit has fewer pixels to spare in a small window.
        var idle = Idle(sprite);
        float shrinkage = idle.rect.Width * sprite.material.Bounds.Width / (idle.rows * idle.width);
        sprite.meshFilter.SpriteUnitsPerWorldUnit = PixelsPerWorldUnit * shrinkage;
        return sprite;
    }

    private static SpriteSet Idle(SceneItemSpriteCtrl sprite) =>
        sprite.spriteGroup!.spriteSets.First(set => set.name == "Idle");

    /// <summary>A node for the frames to move about. What hangs on it is in world units again, facing right.</summary>
    private static Node Point(SceneItemSpriteCtrl sprite, string name) =>
        sprite.container.AddChild(new Node(name) { LocalScale = Vector2.One / FrameScale });

    private static Node GasMask(SceneItemSpriteCtrl sprite, float figureHeight)
    {
        var mask = Point(sprite, "Mask");
        mask.Active = false;
        // The animator lifts the mask far enough to cover the face of a neighbour in front; this sets it back.
        var picture = mask.AddChild("Picture", new Vector3(0, 0, JustInFront - SceneItemSpriteCtrl.MaskDepth));
        picture.LocalScale = new Vector2(Math.Clamp(figureHeight / 1.3f, 0.9f, 1.4f));
        picture.Add(new SpriteRenderer(Sprite.Load("props/gas_mask")));
        return mask;
    }

    private static Node Shadow(SceneItemSpriteCtrl sprite)
    {
        float width = 0.8f * Idle(sprite).width / PixelsPerWorldUnit;
        var shadow = sprite.Node.AddChild("Shadow", new Vector3(0, 0, ShadowDepth));
        shadow.LocalScale = new Vector2(width, MathF.Sqrt(width));
        shadow.Add(new SpriteRenderer(Sprite.Load("stage/shadow")));
        return shadow;
    }

    private static Node Flames(Node head)
    {
        var fire = head.AddChild("Fire", new Vector3(-0.04f, 0.16f, -JustInFront));
        fire.Add(Tongues(Color.Hex(0xff7a1c), Color.Hex(0xdc4530), size: 0.85f, width: 0.42f));
        fire.Add(Tongues(Color.Hex(0xffe066), Color.Hex(0xff9a26), size: 0.55f, width: 0.28f));
        return fire;

        static ParticleEmitter Tongues(Color young, Color old, float size, float width) =>
            new(Sprite.Load("fx/flame"))
            {
                Rate = 16,
                Prewarm = true,
                Area = new Vector2(width, 0.1f),
                Lifetime = (0.4f, 0.6f),
                Speed = (0.5f, 0.9f),
                Direction = (85, 110),
                Size = (0.7f * size, size),
                Growth = static age => 1 - 0.8f * age * age,
                Color = young,
                EndColor = old,
                Fade = (0.15f, 0.3f),
            };
    }
}
