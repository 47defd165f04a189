/*
 * Builds the marks that appear over the battle lane: the drop target and its ripple, the trench
 * button, the pickup button and the battle cry. Except for the target marker, which is added to a
 * given lane, each method returns a detached tree with its parts already wired. Some marks keep
 * adjusting themselves through Looping callbacks, which look at the mark's parent and siblings and
 * so depend on where it has been attached.
 */
namespace Drumfort.Scenes.Hud;

/// <summary>The templates of what the HUD lays over the lane itself.</summary>
public static class LaneMarks
{
    public static StateChangerCtrl AddTargetMarker(UiNode lane)
    {
        var marker = lane.AddImage("hud/target", 190, 76).Named("TargetMarker").Hidden();
        marker.Rect.Pulsing(0.05f, 0.6f);
        return marker.Node.Add(
            new StateChangerCtrl { EnabledSprite = marker.Sprite, DisabledSprite = Sprite.Load("hud/target_off") }
        );
    }

    public static UiNode DropRipple()
    {
        var ripple = new UiNode("DropRipple").Sized(130, 130);
        var ring = ripple.Add(new Image(Sprite.Load("fx/ring")));
        // The ring grows as it fades. Half way it is at 0.3 + 0.7 * 0.875, about 0.91 of its size,
        // with an alpha of 0.5; at the end it has full size and is invisible.
        var spread = new Clip(
            0.45f,
            t =>
                (ripple.LocalScale, ring.Color) = (
                    new Vector2(0.3f + 0.7f * Ease.OutCubic(t)),
                    Palette.Cream.WithAlpha(1 - t)
                )
        );
        ripple.Add(new Animator { Default = "spread" }.With("spread", spread));
        return ripple;
    }

    public static TrenchActionButtonCtrl TrenchButton()
    {
        var root = new UiNode("TrenchButton").At(Anchor.BottomLeft).PoppingIn();
        var button = root.AddClickable("Charge!", 190, 72).At(Anchor.Bottom);
        // Clear of the heroes' health bars, which stand higher on a wide screen.
        root.Looping(1, _ => button.Rect.AnchoredY = 1.6f * CanvasUnitsPerWorldUnit(root) - 58);
        var face = button.Surface();
        var arrow = face.AddRect("Arrow").At(Anchor.Bottom, 0, -22);
        arrow.AddImage("hud/arrow", 36).Rect.Bobbing(4, 0.8f);

        var charge = face.AddImage("ui/button_red", 0)
            .Stretch()
            .With(skin => skin.Shines = true)
            .Rect.Pulsing(0.03f, 0.8f);
        AddCaption(charge, "swords", "Charge!");
        // This panel and the red skin both fill the face, so they cover the same spot. The
        // controller gets both, as TimerPanel and Icon, to choose between them.
        var hold = face.AddPanel(Kit.SkinOf(Tone.Wood)).Stretch();
        var trench = new TrenchActionButtonCtrl
        {
            Container = button.Rect,
            Arrow = arrow,
            Icon = charge,
            TimerPanel = hold,
            TimerText = AddCaption(hold, "clock", ""),
            HoldLabel = face.AddLabel("Holding the trench", 19).At(Anchor.Top, 0, 26).Node,
        };
        button.OnClick(trench.OnClickThis);
        return root.Add(trench);

        // Returns the label so that the hold panel's caption can serve as the timer; the charge
        // caption never changes and its label is dropped.
        static Label AddCaption(UiNode skin, string icon, string text)
        {
            var row = skin.AddRow(6).At(Anchor.Center, 0, 5);
            row.AddIcon(icon, 40);
            return row.AddLabel(text, 29);
        }
    }

    public static UnitActionButtonCtrl PickupButton()
    {
        var area = new UiNode("PickupButton").Sized(100, 120).PivotAt(new Vector2(0.5f, 0.2f));
        var button = area.Add(new Button { Face = area.AddRect("Hint").At(Anchor.Top, 0, -14) });
        var hint = button.Surface().AddRect("Bob").Bobbing(4, 0.8f).PoppingIn(0.3f);
        hint.AddImage("hud/arrow", 24);
        var word = hint.AddLabel("Click!", 18).At(Anchor.Center, 0, 22);
        // Bunches often lie on top of each other, so only the oldest says it.
        area.Looping(1, _ => word.Enabled = IsFirstOfItsKind(area));
        var pickup = area.Add(new UnitActionButtonCtrl());
        return pickup.OnClick(pickup.OnClickThis);
    }

    /// <summary>
    /// Needs a mark that already hangs under a UiNode, and a main camera; otherwise it throws. With
    /// a parent 1280 wide and a view of 16 world units it gives 80, which puts the trench button at
    /// 1.6 * 80 - 58 = 70.
    /// </summary>
    private static float CanvasUnitsPerWorldUnit(UiNode mark) => ((UiNode)mark.Parent!).Width / Camera.Main!.View.Width;

    /// <summary>
    /// Looks through the siblings before the node for one of the same name. Of two PickupButtons
    /// the first stops at itself and gets true, the second finds the first and gets false. A node
    /// without a parent counts as first. As the loop asks again and again, the word passes on when
    /// the first one goes.
    /// </summary>
    private static bool IsFirstOfItsKind(Node node)
    {
        var siblings = node.Parent?.Children ?? [];
        for (int i = 0; i < siblings.Count && siblings[i] != node; i++)
        {
            if (siblings[i].Name == node.Name)
                return false;
        }
        return true;
    }

    public static DialogueComponentCtrl BattleCry()
    {
        var root = new UiNode("BattleCry").PoppingIn();
        // The bubble hugs its text, which is empty at first, so it takes its size from the message
        // that the controller sets.
        var bubble = root.AddPanel("bubble")
            .At(Anchor.Bottom, 0, 26)
            .Hugging(new StackLayout { Padding = new Insets(16, 12, 16, 12) });
        root.AddImage("hud/arrow", 20).At(Anchor.Bottom, 0, 8);
        return root.Add(new DialogueComponentCtrl { MessageText = bubble.AddHeading("", 20) });
    }
}
