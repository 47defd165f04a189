/*
 * Covers two components used on figures: one that swaps meshes for sprites by node name, and one
 * that steps a plane's texture coordinates through a grid of frames.
 */
using Drumfort.Bake.Editing;

namespace Drumfort.Tests.Bake;

public sealed class EditingTests : EngineTest
{
    [Fact]
    public void Only_parts_with_a_sprite_of_their_name_are_swapped_and_ordered()
    {
        var figure = Game.Runtime.Root.AddChild("Figure");
        var mask = figure.AddChild("gas_mask").Add(new MeshRenderer());
        var arm = figure.AddChild("arm").Add(new MeshRenderer());
        var optimizer = figure.Add(
            new ArmatureOptimizer { sprites = [Sprite.Load("props/gas_mask")], orderInLayer = 20 }
        );

        optimizer.Optimize();
        // Hidden before the refresh, to show that the order reaches inactive parts too. An order
        // of 20 comes out as a depth of -0.02.
        mask.Node.Active = false;
        optimizer.RefreshOrder();

        Assert.Equal((false, true), (mask.Enabled, arm.Enabled));
        var sprite = Assert.Single(figure.GetAllBelow<SpriteRenderer>(includeInactive: true));
        Assert.Equal((mask.Node, -0.02f), (sprite.Node.Parent, sprite.Node.Position.Z));
    }

    [Fact]
    public void A_plain_grid_loops_over_its_frames_from_the_top_left()
    {
        var grid = Game.Runtime.Root.AddChild("Grid").Add(new SpriteSheetAnimationComponentCtrl());
        grid.CreateRenderPlane();
        grid.SetTextureSheetData(tilesX: 2, tilesY: 2, frames: 3, fps: 10);
        // Half a frame in, so each later step of 0.1 seconds lands mid-frame, away from rounding
        // at the borders.
        Game.Runtime.Step(0.05f);

        // V runs upwards, so the top row starts at 0.5. The fourth cell is skipped, as there are
        // only three frames.
        foreach (var corner in new Vector2[] { new(0, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0, 0.5f) })
        {
            Assert.Equal(corner, grid.meshFilter!.Vertices[0].Uv);
            Game.Runtime.Step(0.1f);
        }
    }
}
