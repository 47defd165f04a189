/*
 * Compares what ships with what it was made from: the catalogue with the sheet folders, the
 * previews with menu size, and every sheet with its rig. The constructor loads the catalogue,
 * which supplies the names for CheckSheet. That method poses the live rig beside the baked sprite,
 * frame by frame, so a rig changed after baking is reported as stale.
 */
using Drumfort.Bake;
using Drumfort.Scenes.Units;

namespace Drumfort.Tests.Scenes.Units;

/// <summary>Checks the shipped sheets and previews against the rigs and the catalogue.</summary>
public sealed class CastTests : EngineTest
{
    private readonly Items _items;

    public CastTests()
    {
        _items = new Items();
        // A catalogue that can't be loaded fails the test at once with the loader's message.
        _items.LoadConfigs(() => { }, Assert.Fail);
    }

    [Fact]
    public void Every_hero_and_monster_has_a_readable_sheet_that_still_moves_like_its_rig()
    {
        var names = _items._sceneItems.SelectMany(item => item.renderData.prefabSprites ?? []).Distinct().Order();
        // Both lists are sorted and must be equal, so a missing sheet fails and so does a folder
        // that no item uses.
        Assert.Equal(names, Directory.GetDirectories(Assets.PathOf("sheets")).Select(Path.GetFileName).Order());
        Assert.All(names, CheckSheet);
    }

    [Fact]
    public void Everything_the_player_can_own_has_a_preview_of_menu_size_standing_on_its_origin()
    {
        var canvas = Game.Runtime.Root.AddChild(new Canvas("Canvas", Screen.Size));
        var previews = UnitPreviews.All();
        Assert.Superset(
            new HashSet<int> { ItemIds.Gunner, ItemIds.GasBomb, ItemIds.Blizzard, ItemIds.ExtraSlot },
            previews.Keys.ToHashSet()
        );

        foreach (var template in previews.Values)
        {
            var preview = template.Instantiate(canvas);
            // Turns the downward screen Y into a height above the line at 360: a vertex at 160 has
            // height 200. The lowest point must be near that line and the highest between 160 and
            // 290.
            var heights = Game.Runtime.Draw().Vertices.ToArray().Select(vertex => 360 - vertex.Position.Y).ToList();
            Assert.True(heights.Min() is > -25 and < 25 && heights.Max() is > 160 and < 290, template.Name);
            preview.SetState(Data.State.WALK);
            if (preview.Armature is { } figure)
                Assert.Equal(figure.Has("Run") ? "Run" : "Idle", figure.Animation);
            // The next draw must contain the next preview alone, or the heights would be mixed.
            preview.Node.Destroy();
        }
    }

    private void CheckSheet(string name)
    {
        var sprite = SheetTemplates.For(name).Instantiate(Game.Runtime.Root);
        var figure = Game.Runtime.Root.AddChild(name).Add(new Armature(Rig.Load(name)));
        (Node Baked, Node Posed)[] points =
        [
            (sprite.GunPoint!, figure.Follow("gun_point")!),
            (sprite.HeadPoint!, figure.Follow("head_point")!),
            (sprite.Mask!, figure.Follow("mask_point")!),
        ];
        sprite.material!.Rasterise(8, 8).Dispose();
        Assert.Equal(BakeScene.Animations, sprite.spriteGroup!.spriteSets.Select(set => (set.name, set.frames)));
        foreach (var set in sprite.spriteGroup.spriteSets)
        {
            string stale = $"{set.name} has changed: bake {name} again.";
            // The rate is cut to a whole number, as in the sheet: 10 frames over 0.8 seconds make
            // 12.5, stored as 12.
            Assert.True(set.fps == (int)(set.frames / figure.Rig.Animations[set.name].Duration), stale);
            sprite.Play(set.name, 0);
            for (int frame = 0; frame < set.frames; frame++)
            {
                sprite.SetFrame(frame);
                // Ten frames stand for progress 0 to 0.9. The end itself, 1, is never sampled.
                figure.SetProgress(set.name, (float)frame / set.frames);
                Assert.True(
                    points.All(pair => Vector2.Distance(pair.Baked.Position.XY(), pair.Posed.Position.XY()) < 0.005f),
                    stale
                );
                // Positions alone would miss a mask that has turned or changed size. A point off
                // its origin, carried through the world matrix, shows both.
                Assert.True(Vector2.Distance(Tip(points[2].Baked), Tip(points[2].Posed)) < 0.01f, stale);
            }
        }

        static Vector2 Tip(Node node) => Vector2.Transform(Vector2.One, node.WorldMatrix);
    }
}
