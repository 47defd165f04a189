namespace Drumfort.Scenes.Units;

/// <summary>The figures that menus show, standing on their origin. They are drawn from the rigs, to stay sharp.</summary>
public static class UnitPreviews
{
    // Canvas units. Big things look bigger than small ones, though not by as much as on the lane.
    private const float Shortest = 200;
    private const float Tallest = 260;
    private const float Widest = 290;

    private static readonly int[] Markets =
    [
        ItemIds.HeroMarket,
        ItemIds.ShotMarket,
        ItemIds.PowerupMarket,
        ItemIds.SpecialItemMarket,
        ItemIds.CastleMarket,
    ];

    /// <summary>A template for everything that the player can own, by item id.</summary>
    public static Dictionary<int, Template<ArmatureUIPrefabCtrl>> All() =>
        Markets
            .SelectMany(market => Items.instance.GetMarketIds(market))
            .Union([ItemIds.ExtraSlot, ItemIds.MelonBombTwin, ItemIds.HeavyBombTwin])
            .ToDictionary(id => id, id => new Template<ArmatureUIPrefabCtrl>($"Preview{id}", () => Build(id)));

    private static ArmatureUIPrefabCtrl Build(int itemId)
    {
        var item = Items.instance.RecordOf(itemId);
        var preview = new Node("Preview").Add(new ArmatureUIPrefabCtrl { itemId = itemId });
        if (RigOf(itemId, item.renderData) is { } rig)
            preview.Armature = Figure(preview.Node, Rig.Load(rig), item);
        else
            preview.Skin = Picture(preview.Node, item.renderData.thumbName);
        preview.SetState(Data.State.IDLE);
        return preview;
    }

    // On the lane the durian is known by its cloud, not by the bird that brings it.
    private static string? RigOf(int itemId, Data.RenderData look) =>
        itemId == ItemIds.GasBomb ? "bird_vulture" : look.prefabSprites?[0] ?? look.armaturePrefabName;

    private static Armature Figure(Node preview, Rig rig, Data.SceneItemData item)
    {
        var figure = preview.AddChild("Figure");
        var armature = figure.Add(new Armature(rig) { RealTime = true });
        List<Rect> outlines =
        [
            .. from part in rig.Parts where rig.Bones[part.Bone].Alpha > 0 select Extent(part.Sprite),
        ];
        if (item.isShotItem && armature.Follow("cargo_point") is { } claws)
            outlines.Add(HangBomb(claws, item));
        if (rig.Name == SeedGun.Bearer)
            SeedGun.AddTo(figure);

        var box = outlines.Aggregate(
            (all, one) => Rect.Between(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max))
        );
        float height = float.Lerp(Shortest, Tallest, Maths.Progress(1f, 2f, box.Height));
        float scale = MathF.Min(height / box.Height, Widest / box.Width);
        figure.LocalScale = new Vector2(scale);
        // Halfway between centring the feet and centring the outline, so a long weapon neither tips it nor sticks out.
        figure.LocalPosition = new Vector3(-box.Center.X / 2, -box.Y, 0) * scale;
        return armature;
    }

    /// <summary>Returns what the bomb covers, in the bird's coordinates.</summary>
    private static Rect HangBomb(Node claws, Data.SceneItemData shot)
    {
        const float Grip = 0.12f;
        var bomb = Sprite.Load($"projectiles/{Items.instance.GetProjectileItem(shot.linkedProjectile)!.prefabName}");
        var extent = Extent(bomb);
        var cargo = claws.AddChild("Bomb", new Vector3(0, Grip - extent.Max.Y, 0));
        cargo.Add(new SpriteRenderer(bomb));
        return extent.Transform(cargo.LocalMatrix * claws.LocalMatrix);
    }

    private static Image Picture(Node preview, string? thumb) =>
        preview
            .AddChild(new UiNode("Picture"))
            .At(Anchor.Bottom)
            .Sized(Shortest, Shortest)
            .Add(new Image(Sprite.Load($"thumbs/{thumb}")));

    private static Rect Extent(Sprite sprite) =>
        sprite.Bounds.Transform(Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit));
}
