/*
 * Builds the small pieces that the reward windows create through their item templates. CrateReward
 * makes a ball of light whose clips run from "leap" through "open" and "collect" to "leave"; the
 * first is the animator's default, and the end of "open" calls Collect on the controller.
 * FlyingIcon makes the icons that the crate rewards and the collected rewards window send out.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of single rewards, and of the icons that fly from them.</summary>
public static class RewardPieces
{
    private const float IconSize = 42;

    /// <summary>A ball of light that leaps out of <paramref name="crate"/> and then turns into the reward.</summary>
    public static CrateCollectItemCtrl CrateReward(UiNode crate)
    {
        var root = new UiNode("CrateReward");
        var face = root.AddRect("Face");
        face.AddGlow(80, Palette.Gold.WithAlpha(0.8f)).Rect.Pulsing(0.08f, 0.7f);
        var orb = face.AddImage("ui/disc", 30).Tinted(Palette.Gold).Rect.Swaying(14, 0.5f);
        orb.AddLabel("?", 20);
        var sparks = new Confetti(face.AddRect("Sparks"), reach: 44, count: 10);
        // The reward sits in the crate window's enlarged stage. Dividing by the same zoom cancels
        // that, so the flying icons keep their normal size.
        var icons = root.AddRect("Icons").With(layer => layer.LocalScale /= CrateWindow.Zoom);
        var reward = root.AddRect("Reward").Hidden();
        var item = root.Add(
            new CrateCollectItemCtrl
            {
                CollectItem = new("FlyingIcon", FlyingIcon),
                IconLayer = icons,
                ItemImage = reward.AddImage(null, IconSize),
                CountText = reward.AddLabel("", 14).At(Anchor.Center, 0, -23),
                Animator = root.Add(new Animator { Default = "leap" }),
            }
        );
        item.Animator.With("leap", new Clip(0.5f, Leap))
            .With("open", new Clip(0.4f, Reveal).At(1, item.Collect))
            .With("collect", new Clip(0.3f, t => reward.LocalScale = new Vector2(1 + 0.12f * Ease.Arch(t))))
            .With("leave", new Clip(0.3f, Leave));
        return item;

        void Leap(float t)
        {
            // The crate's mouth as seen from this reward, which holds if both have the same parent
            // and anchor. With the crate at (0, -52) and the reward at (60, 40) it is (-60, -70);
            // the face starts there and ends at its own origin. It is worked out at every step, so
            // the reward can be placed after it is created.
            var mouth = crate.AnchoredPosition + new Vector2(0, 22) - root.AnchoredPosition;
            face.AnchoredPosition = mouth * (1 - Ease.OutQuad(t)) + new Vector2(0, 34 * Ease.Arch(t));
            face.LocalScale = new Vector2(Ease.OutBack(t));
        }

        void Reveal(float t)
        {
            (orb.Active, reward.Active) = (false, true);
            reward.LocalScale = new Vector2(Ease.OutBack(t) + 0.3f * Ease.Arch(t));
            sparks.Pose(t);
        }

        // InBack dips below 0 first, so both swell a little before they shrink to nothing.
        void Leave(float t) => face.LocalScale = reward.LocalScale = new Vector2(1 - Ease.InBack(t));
    }

    public static GiftItemCtrl Gift() => new UiNode("Gift").Sized(64, 64).Add(new GiftItemCtrl());

    /// <summary>It springs out sideways, so icons that are turned at random spread into a cloud.</summary>
    public static CollectItemCtrl FlyingIcon()
    {
        var root = new UiNode("FlyingIcon");
        var icon = root.Add(new CollectItemCtrl { Image = root.AddImage(null, 36) });
        // Drawn once per icon and shared by both clips, so "hover" starts where "spring" ends. It
        // brings the icon back slowly at first: with a reach of 100 it is still at 75 halfway.
        float reach = Rng.Cosmetic(60, 115);
        var spring = new Clip(0.45f, t => icon.Image.Rect.AnchoredX = reach * Ease.OutCubic(t)) { Next = "hover" };
        var hover = new Clip(0.9f, t => icon.Image.Rect.AnchoredX = reach * (1 - Ease.InQuad(t)));
        root.Add(
            new Animator { Default = "spring" }
                .With("spring", spring)
                .With("hover", hover)
        );
        return icon;
    }
}
