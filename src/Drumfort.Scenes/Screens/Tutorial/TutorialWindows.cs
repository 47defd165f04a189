/*
 * Builds three tutorial overlays: the full one with spotlight, message, arrow and tapping hand, a
 * message on its own and an arrow on its own. The private helpers make the shared pieces, and the
 * controllers receive the nodes to place and the animators to play. Idle motion, such as the
 * nodding arrow and the ripple under the hand, loops by itself. Coming and going is left to named
 * clips.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the tutorials' overlays. None of them takes the pointer.</summary>
public static class TutorialWindows
{
    private static readonly Vector2 ArrowSize = new(96, 110);
    /// <summary>
    /// A share of the glove's picture, used as its pivot.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.345f, 0.93f);

    public static TutorialWindowCtrl Overlay()
    {
        var root = new UiNode("TutorialWindow").Stretch();
        var spotlight = root.AddRect("Spotlight").Add(new Spotlight());

        var panel = root.AddRect("Message").Sized(720, 160);
        var text = AddMaster(panel, out var master);

        // Three nested nodes, each with its own job: this one is the controller's PointingArrow,
        // the one inside is scaled as the arrow comes and goes, and the picture within that nods.
        // On a single node the motions would overwrite each other.
        var arrow = root.AddRect("Arrow").Sized(ArrowSize.X, ArrowSize.Y);
        var turned = arrow.AddRect("Turned");
        AddNoddingArrow(turned);

        return root.Add(
            new TutorialWindowCtrl
            {
                GuidingShadow = spotlight.Rect,
                GuidingShadowAnimator = ComingAndGoing(spotlight.Node, 0.45f, shown => Light(spotlight, shown)),
                MessagePanel = panel,
                MessageText = text.Node.Add(new TeleTypeComponentCtrl()),
                MasterImage = master,
                PointingArrow = arrow,
                PointingArrowImage = turned,
                PointingArrowAnimator = ComingAndGoing(
                    arrow,
                    0.25f,
                    shown => turned.LocalScale = new(Ease.OutBack(shown))
                ),
                TapHandComponent = AddHand(root),
            }
        );
    }

    public static TutorialMessageWindowCtrl Message()
    {
        var panel = new UiNode("TutorialMessage").At(Anchor.Top, 0, -120).Sized(720, 160);
        // The group fades sheet, portrait and text as one; the first clip brings them in and the
        // second takes them out.
        var group = CanvasGroup.Of(panel);
        return panel
            .Add(new TutorialMessageWindowCtrl { MessageText = AddMaster(panel, out _) })
            .Animated(new Clip(0.3f, t => group.Alpha = t), new Clip(0.3f, t => group.Alpha = 1 - t));
    }

    public static TutorialArrowCtrl Arrow()
    {
        var root = new UiNode("TutorialArrow");
        var arrow = root.AddRect("Arrow");
        AddNoddingArrow(arrow);
        return root.Add(new TutorialArrowCtrl { Arrow = arrow });
    }

    /// <summary>The master, leaning out of his portrait, beside a sheet for his words. Returns its text.</summary>
    private static Label AddMaster(UiNode panel, out Image master)
    {
        var sheet = panel.AddPanel("parchment", 600, 112).At(Anchor.BottomRight, 0, 4);
        var portrait = panel.AddPanel("card_sky", 170, 126).At(Anchor.BottomLeft);
        // The picture is 156 high and raised by 13 in a frame of 126, so the master's head rises
        // 43 above it.
        master = portrait.AddImage($"master/{TutorialController.Teaching}", 143, 156).At(Anchor.Bottom, 0, 13);
        var text = sheet.AddHeading("", 33).Stretch(new Insets(66, 8, 20, 12));
        (text.FitsWidth, text.Wraps) = (false, true);
        return text;
    }

    private static void AddNoddingArrow(UiNode parent)
    {
        var picture = parent.AddImage("tutorial/arrow", ArrowSize.X, ArrowSize.Y).Rect;
        // Moves between 55 - 14 = 41 and 41 + 28 = 69 as Arch goes from 0 to 1, which centres the
        // nod on half the arrow's height.
        picture.Looping(0.7f, t => picture.AnchoredY = ArrowSize.Y / 2 - 14 + 28 * Ease.Arch(t));
    }

    private static UiNode AddHand(UiNode root)
    {
        var hand = root.AddRect("Hand");
        var ripple = hand.AddPanel("disc", 76, 76);
        ripple.Looping(
            0.75f,
            t =>
            {
                // Grows from 0.3 to full size while the next line fades it from 0.8 to nothing, so
                // the restart of the loop doesn't show as a jump.
                ripple.LocalScale = new Vector2(0.3f + 0.7f * Ease.OutQuad(t));
                ripple.Get<Image>()!.Color = Color.White.WithAlpha(0.8f * (1 - t));
            }
        );
        // With the pivot on the fingertip, the glove turns about it and the tip stays on the
        // hand's origin, in the middle of the ripple. Placing the hand therefore places the tip.
        var glove = hand.AddImage("tutorial/hand", 88, 109).Rect;
        (glove.Pivot, glove.Rotation) = (Fingertip, 28);
        return hand;
    }

    /// <summary>
    /// At 0 the pool is clear and 2.5 times its size; at 1 it is fully dimmed and at its true size,
    /// so the light closes in on its target.
    /// </summary>
    private static void Light(Spotlight spotlight, float shown)
    {
        spotlight.Color = Palette.Dimmer.Faded(Ease.OutQuad(shown));
        spotlight.Node.LocalScale = new Vector2(float.Lerp(2.5f, 1, Ease.OutCubic(shown)));
    }

    /// <summary>
    /// The exit plays the same pose backwards, so a pose must accept the whole range from 0 to 1
    /// and look right both ways.
    /// </summary>
    private static Animator ComingAndGoing(Node part, float time, Action<float> pose) =>
        part.Add(
            new Animator { RealTime = true }
                .With("entry", new Clip(time, pose))
                .With("exit", new Clip(time, t => pose(1 - t)))
        );
}
