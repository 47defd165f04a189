namespace Drumfort.Scenes.Theme;

/// <summary>The deep jungle behind the full-screen pages, the loading curtain and the start-up screen.</summary>
public static class Backdrop
{
    public static UiNode AddJungle(this UiNode parent)
    {
        var jungle = parent.AddFill(Palette.Jungle).Rect;
        jungle.AddClearing();
        jungle.AddLeafWall("ui/curtain_edge", side: 0, facing: 1).AnchoredX = -110;
        jungle.AddLeafWall("ui/curtain_edge", side: 1, facing: -1).AnchoredX = 110;
        return jungle;
    }

    /// <summary>The light that falls in the middle of the jungle.</summary>
    public static Image AddClearing(this UiNode parent) => parent.AddGlow(1000, Color.Hex(0x4fb56a).WithAlpha(0.55f));

    /// <summary>Leaves from top to bottom, growing from the parent's left (0) or right (1) to the right (1) or left (-1).</summary>
    public static UiNode AddLeafWall(this UiNode parent, string picture, float side, float facing)
    {
        var wall = parent.AddImage(picture, 340, 0).With(leaves => leaves.Stretches = true).Rect;
        (wall.AnchorMin, wall.AnchorMax, wall.Pivot) = (new Vector2(side, 0), new Vector2(side, 1), Anchor.Left);
        wall.LocalScale = new Vector2(facing, 1);
        return wall;
    }
}
