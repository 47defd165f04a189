/*
 * Checks screen rectangles worked out from stretching and from layout groups, with the origin at
 * the bottom left and y upwards. The first test reads them directly, and the second steps one
 * frame so that the groups can settle.
 */
namespace Drumfort.Tests.Engine.UI;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Stretched_rectangles_keep_their_margins_whatever_their_pivot()
    {
        var panel = AddCanvas().AddRect("Panel").Stretch(new Insets(10, 20, 30, 40)).PivotAt(Anchor.TopLeft);
        // The insets are left, top, right and bottom, so 1280 - 40 = 1240 and 720 - 60 = 660,
        // starting at (10, 40).
        Assert.Equal(new Rect(10, 40, 1240, 660), panel.ScreenRect);

        Game.Runtime.ScreenSize = new Vector2(640, 480);
        // The canvas is scaled by half here, margins included: 640 - 20 = 620 and 480 - 30 = 450.
        Assert.Equal(new Rect(5, 20, 620, 450), panel.ScreenRect);
    }

    [Fact]
    public void Nested_groups_settle_in_one_frame_and_skip_what_is_hidden_or_exempt()
    {
        var row = AddCanvas().AddRect("Row").At(Anchor.BottomLeft);
        row.Add(
            new StackLayout
            {
                Spacing = 10,
                Padding = new Insets(5),
                FitsWidth = true,
                FitsHeight = true,
            }
        );
        row.AddRect("Backdrop").Stretch().IgnoresLayout = true;
        row.AddRect("Hidden").Sized(500, 500).Active = false;
        var icon = row.AddRect("Icon").Sized(40, 40).PivotAt(Anchor.TopRight);
        var grid = row.AddRect("Grid");
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(50, 30),
                Spacing = new(4, 20),
                FitsWidth = true,
                FitsHeight = true,
            }
        );
        UiNode[] cells = [grid.AddRect("A"), grid.AddRect("B"), grid.AddRect("C")];

        Game.Step();

        // The grid is 50 + 4 + 50 = 104 wide and 30 + 20 + 30 = 80 high. The row adds the icon,
        // spacing and padding: 5 + 40 + 10 + 104 + 5 = 164 by 90. Its size depends on the grid's,
        // so the inner group has to be measured first.
        Assert.Equal(new Rect(0, 0, 164, 90), row.ScreenRect);
        // Centred in the height of 80: 5 + (80 - 40) / 2 = 25, whatever its pivot.
        Assert.Equal(new Rect(5, 25, 40, 40), icon.ScreenRect);
        Assert.Equal([new(55, 55), new(109, 55), new Vector2(55, 5)], cells.Select(cell => cell.ScreenRect.Min));
    }
}
