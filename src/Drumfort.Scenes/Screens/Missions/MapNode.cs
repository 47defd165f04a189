/*
 * Builds one mission's node for an island's row: a clickable drum with its number, the selection
 * effects, and a column above for the arrow and the unlock pin. All the parts go to the controller
 * that is returned, along with the won and locked pictures. DottedPath later reads the container's
 * position to lead its dots here.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>A mission on the map: a drum that is green once won, gold when next, and stone until then.</summary>
public static class MapNode
{
    /// <summary>
    /// The node is 24 wider than its drum, which keeps neighbouring drums apart.
    /// </summary>
    private const float Spacing = 104;
    private const float Size = 80;

    public static CampaignItemCtrl Build()
    {
        var node = new UiNode("Mission").Sized(Spacing, Size);
        var container = node.AddRect("Container").Sized(Size, Size);
        var button = container.AddClickable("Drum", Size, Size);
        var drum = button.Surface().AddImage(null, Size);
        // Added after the drum and before the number, so the golden drum covers the plain one
        // while the number stays readable on top.
        var selection = AddSelection(button.Surface());

        var above = container.AddColumn(0).At(Anchor.Bottom, 0, Size - 2);
        var arrow = above.AddRect("Arrow").Sized(48, 66);
        // The picture bobs inside a slot 12 taller than itself, so the column's layout doesn't
        // move with it.
        arrow.AddImage("map/arrow", 48, 54).Rect.Bobbing(7, 0.8f);
        var unlock = above.AddImage("map/pin", 68, 78).Rect;
        var thumb = unlock.AddImage(null, 50).At(Anchor.Top, 0, -8);

        var mission = new CampaignItemCtrl
        {
            Container = container,
            SelectionIndicator = selection,
            Thumb = drum,
            ThumbEnabled = Sprite.Load("map/node_won"),
            ThumbDisabled = Sprite.Load("map/node_locked"),
            MissionText = button.Surface().AddLabel("", 28, 56).At(Anchor.Center, 0, 13),
            UnlockItemComponent = unlock,
            UnlockItemComponentThumb = thumb,
            Tick = unlock.AddImage("map/check", 28).At(Anchor.TopRight, 8, 4).Node,
            PointingArrow = arrow,
        };
        button.OnClick(mission.OnClickThis);
        return node.Add(mission);
    }

    /// <summary>A larger, golden drum over the usual one, with a scout beside it and a beat rippling out.</summary>
    private static UiNode AddSelection(UiNode face)
    {
        var selection = face.AddRect("Selection");
        selection.AddGlow(190, Palette.Gold);
        var ripple = selection.AddImage("map/ripple", 160, 108).At(Anchor.Center, 0, -12);
        // Each beat grows the ripple from 0.55 to full size while it fades: halfway through, its
        // alpha is 0.75. It reaches zero at the end, which hides the jump back to the small size.
        ripple.Rect.Looping(
            1.2f,
            t =>
            {
                ripple.Rect.LocalScale = new Vector2(float.Lerp(0.55f, 1, Ease.OutQuad(t)));
                ripple.Color = Color.White.WithAlpha(1 - t * t);
            }
        );
        selection.AddImage("map/node_next", Size * 1.18f).Rect.Pulsing(0.03f);
        selection.AddFigure("spearmonkey", 60).At(Anchor.Center, -46, -52);
        return selection;
    }
}
