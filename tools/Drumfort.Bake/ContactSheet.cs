/*
 * Sets up a Runtime of its own, stands the cast in it and saves a single drawing of the scene.
 * Write loads the item tables, queues what Cast yields and fills the lines from the top down, and
 * AddFigure builds each figure with its name. World units start at the picture's bottom left, so a
 * name finds its figure by multiplying the world position by PixelsPerUnit.
 */
using Drumfort.Engine.UI;
using Drumfort.Game.App;

namespace Drumfort.Bake;

/// <summary>The group photograph: every hero, monster, boss and castle of the catalogue, to one scale.</summary>
public static class ContactSheet
{
    private const float PixelsPerUnit = 84;
    private const int Width = 1920;

    // How many stand in each line, and the room each line takes, in world units.
    private static readonly (int Count, float Height)[] Lines = [(12, 2.9f), (9, 2.9f), (9, 2.6f), (6, 3.6f)];

    public static void Write(string assetFolder, string file)
    {
        var size = new Vector2(Width, MathF.Round(Lines.Sum(line => line.Height) * PixelsPerUnit));
        using var runtime = new Runtime(new RuntimeOptions { AssetFolder = assetFolder, Strict = true })
        {
            ScreenSize = size,
        };
        Instances.Publish(new GameConfig());
        var items = new Items();
        items.LoadConfigs(() => { }, problem => throw new InvalidDataException($"{Items.FileName}: {problem}"));
        runtime
            .Root.AddChild("Camera", new Vector3(size / PixelsPerUnit / 2, 0))
            .Add(new Camera { HalfHeight = size.Y / PixelsPerUnit / 2 });
        var canvas = runtime.Root.AddChild(new Canvas("Names", size));

        Queue<Data.SceneItemData> cast = new(Cast(items));
        float floor = size.Y / PixelsPerUnit;
        // Checked before anything is placed, because the loop below would silently leave out
        // whoever is still queued after the last line.
        if (cast.Count > Lines.Sum(line => line.Count))
            throw new InvalidDataException($"The cast has grown to {cast.Count}: give ContactSheet.Lines more room.");
        foreach (var (count, height) in Lines)
        {
            floor -= height;
            AddBackdrop(runtime.Root, new Rect(0, floor, Width / PixelsPerUnit, height));
            // The fractions keep figures clear of the edges: in the line of 12 the first stands at
            // 0.55 / 12.35, about 4% of the width, and the last at 11.55 / 12.35, about 94%. A
            // queue that runs dry leaves the rest of the places empty.
            for (int place = 0; place < count && cast.TryDequeue(out var item); place++)
                AddFigure(
                    canvas,
                    item,
                    new Vector2((place + 0.55f) / (count + 0.35f) * Width / PixelsPerUnit, floor + 0.55f)
                );
        }
        runtime.Step(0);
        using var picture = OffscreenRenderer.Render(runtime.Draw());
        OffscreenRenderer.SavePng(picture, file);
    }

    /// <summary>
    /// The order here is the order on the sheet: figures with sprite sheets, then bosses, then
    /// castles. Ids that lead to no item drop out in OfType, and of items that share a first sheet
    /// or a rig only the earliest stays.
    /// </summary>
    private static IEnumerable<Data.SceneItemData> Cast(Items items) =>
        items
            ._sceneItems.Where(item => item.renderData.prefabSprites is not null)
            .Concat(items._bossItems.Select(boss => items.GetSceneItemById(boss.linkedUnit)))
            .Concat(items.GetMarketIds(ItemIds.CastleMarket).Select(items.GetSceneItemById))
            .OfType<Data.SceneItemData>()
            .DistinctBy(item => item.renderData.prefabSprites?[0] ?? item.renderData.armaturePrefabName);

    private static void AddBackdrop(Node world, Rect line)
    {
        var backdrop = world.AddChild("Backdrop", Vector3.UnitZ);
        backdrop.Add(MeshRenderer.Gradient(line, Color.Hex(0xe4f5f4), Color.Hex(0x9fd6f2)));
        backdrop.Add(MeshRenderer.Gradient(line with { Height = 0.75f }, Color.Hex(0xdcb672), Color.Hex(0xf0d596)));
    }

    private static void AddFigure(Canvas canvas, Data.SceneItemData item, Vector2 feet)
    {
        var place = Runtime.Current.Root.AddChild(item.name, new Vector3(feet, 0));
        if (item.renderData.prefabSprites is [var sheet, ..])
            SheetTemplates.For(sheet).Instantiate(place).Init();
        else
            place.Add(new Armature(Rig.Load(item.renderData.armaturePrefabName!))).Play("Idle");

        // Feet stand 0.55 above the line's floor, so the name sits 0.21 units, about 18 pixels,
        // above it, still on the 0.75 strip of ground.
        var caption = canvas
            .AddRect("Name")
            .At(Anchor.BottomLeft, feet.X * PixelsPerUnit, (feet.Y - 0.34f) * PixelsPerUnit);
        caption.Add(new Label(new TextStyle(Font.Load("LilitaOne"), 21), item.name) { Color = Color.Hex(0x2e1b12) });
    }
}
