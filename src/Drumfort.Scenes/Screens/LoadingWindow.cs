/*
 * Builds the loading curtain and its tip card. Two jungle halves slide in from the sides while a
 * front layer with the tip, drum and smoke fades in. Build creates both, fills the controller's
 * tip lists from one table, and defines the show and hide clips. Both clips work through Pose,
 * which sets the whole picture from two numbers: how far the curtain is drawn and how far the tip
 * is shown.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The loading curtain: the jungle closes in from both sides, and a tip hangs in front of it.</summary>
public static class LoadingWindow
{
    /// <summary>
    /// Extra distance that each half travels when open, so that the leaves sticking out past its
    /// inner edge leave the screen too.
    /// </summary>
    private const float FringeWidth = 340;

    // Each names what it speaks of. Many things are first met in a lesson: the Witch Doctor in mission 3's, before any
    // wave may send him, and the torches in the map's own, the first time the map opens.
    private static readonly (string Picture, string Text, int Subject)[] Tips =
    [
        (
            "thumbs/spearmonkey_thumb",
            "Spear Monkeys are cheap. A steady stream of them holds the line while you save up.",
            ItemIds.TutorialMission2
        ),
        ("props/banana_bunch", "Beaten monsters drop bananas. Pick them up to pay for more heroes!", ItemIds.Thrower),
        (
            "icons/banana_icon",
            "Buy the next rank early in a battle: your bananas grow faster and you can hold more.",
            ItemIds.TutorialMission2
        ),
        (
            "thumbs/bomb_thumb",
            "Drag a bomb onto the lane and a bird flies it in. Aim where the monsters bunch up.",
            ItemIds.TutorialIntro
        ),
        (
            "thumbs/potlid_thumb",
            "Bombs just rattle on Potlid's iron hat. Send your heroes after him instead.",
            ItemIds.Potlid
        ),
        ("thumbs/spiky_thumb", "Heroes can hardly scratch a Pricklehide. Drop a bomb on it!", ItemIds.Spiky),
        (
            "thumbs/witchdoctor_thumb",
            "The Witch Doctor heals the monsters around him. Bomb him first.",
            ItemIds.TutorialMission3
        ),
        ("thumbs/water_thumb", "Is that monster on fire? A Water Balloon will put it out.", ItemIds.Ember),
        (
            "thumbs/slinger_thumb",
            "Slingers hit from afar but bruise easily. Keep a fighter in front of them.",
            ItemIds.Slinger
        ),
        (
            "thumbs/megaball_thumb",
            "Power-ups like the Megaball cost no bananas. Save them for the biggest wave.",
            ItemIds.Megaball
        ),
        (
            "icons/shop_boosters",
            "Boosters double your bananas, double your blows or shield your troops for a while.",
            ItemIds.ProductionBooster
        ),
        (
            "icons/fuel_icon",
            "Every mission costs torches, but a victory wins them back. They also refill over time.",
            ItemIds.TutorialMissionsWindow
        ),
        (
            "icons/shop_coins_2",
            "Stuck on a mission? Spend your coins on upgrades. Training goes on while you are away.",
            LocalStore.Training
        ),
        (
            "thumbs/drum_fort_thumb",
            "Guard the great drum! If your fort falls, the battle is lost.",
            LocalStore.Anything
        ),
    ];

    public static LoadingWindowCtrl Build()
    {
        var root = new UiNode("Loading").Stretch().Blocking();
        // The halves are added before the front layer and lie outside its group, so the tip can
        // fade while the curtain stays solid.
        var (left, right) = (AddHalf(root, side: 0), AddHalf(root, side: 1));
        var front = root.AddRect("Front").Stretch();
        front.AddClearing();
        var smoke = AddSmoke(front);

        var card = front.AddPanel("window", 780, 300).At(Anchor.Center, 0, 50);
        card.AddRibbon("TIP", 300, out var ribbon);
        ribbon.At(Anchor.Top, 0, 30);
        var mount = card.AddPanel("card_sky", 190, 190).At(Anchor.Left, 52, -4);
        front.AddBeatingDrum(96).At(Anchor.Center, 0, -200);
        front.AddLabel("Loading...", 30).At(Anchor.Center, 0, -272);

        // The three lists come from the same table in the same order, so one index means one tip
        // in all of them. Add or remove tips in the table, never in a single list.
        var window = new LoadingWindowCtrl
        {
            SmokeParticle = smoke,
            TipImage = mount.AddImage(null, 150).At(Anchor.Center, 0, 3),
            TipMessageText = card.AddText("", 460, 180, size: 29).At(Anchor.Right, -52, -4).Aligned(Anchor.Left),
            TipMessages = [.. Tips.Select(tip => tip.Text)],
            TipImages = [.. Tips.Select(tip => Sprite.Load(tip.Picture))],
            TipSubjects = [.. Tips.Select(tip => tip.Subject)],
        };
        var fade = CanvasGroup.Of(front);
        // The steps overlap. On showing, the curtain closes during the first 70% and the tip
        // appears from half way on. On hiding, the tip goes first: its range runs backwards from
        // 0.3 to 0, so t = 0.15 gives 0.5. The curtain begins to open at 0.2.
        return root.Add(window)
            .Animated(
                show: new Clip(0.45f, t => Pose(Ease.OutCubic(Maths.Progress(0, 0.7f, t)), Maths.Progress(0.5f, 1, t))),
                hide: new Clip(
                    0.45f,
                    t => Pose(1 - Ease.InQuad(Maths.Progress(0.2f, 1, t)), Maths.Progress(0.3f, 0, t))
                )
            );

        // With drawn at 1 both halves rest at 0 and meet in the middle; at 0, on a root 1280 wide,
        // they stand 640 + 340 = 980 out on either side. The width is read at each step, so a
        // resized screen is covered as well. The card grows from 0.6 to 1, going slightly past 1
        // on the way because of the ease.
        void Pose(float drawn, float tipShown)
        {
            right.AnchoredX = (1 - drawn) * (root.Width / 2 + FringeWidth);
            left.AnchoredX = -right.AnchoredX;
            fade.Alpha = tipShown;
            card.LocalScale = new Vector2(float.Lerp(0.6f, 1, Ease.OutBack(tipShown)));
        }
    }

    private static UiNode AddHalf(UiNode root, float side)
    {
        // Turns the side into a direction: 0, the left half, gives 1, and 1, the right half, gives
        // -1. The anchors below give the halves 0 to 0.5 and 0.5 to 1 of the width, and the signs
        // mirror all offsets.
        float inwards = 1 - 2 * side;
        var half = root.AddFill(Palette.Jungle).Rect;
        (half.AnchorMin, half.AnchorMax) = (new Vector2(side / 2, 0), new Vector2(side / 2 + 0.5f, 1));
        var fringe = half.AddLeafWall("ui/curtain_fringe", 1 - side, inwards);
        fringe.Get<Image>()!.Color = Palette.Jungle;
        // Pulls the fringe 2 units back over its half, so that no seam shows between them.
        fringe.AnchoredX = -2 * inwards;
        half.AddLeafWall("ui/curtain_edge", side, inwards).AnchoredX = -70 * inwards;
        return half;
    }

    private static ParticleEmitter AddSmoke(UiNode parent)
    {
        var source = parent.AddRect("Smoke").At(Anchor.Center, 0, 50);
        // Scales the source so that the emitter's values can be given in world units: the area is
        // 7 by 2.2 of them.
        source.LocalScale = new Vector2(Sprite.UnitsPerWorldUnit);
        return source.Add(
            new ParticleEmitter(Sprite.Load("ui/puff"))
            {
                RealTime = true,
                Area = new Vector2(7, 2.2f),
                Speed = (3, 7),
                Drag = 3.5f,
                Lifetime = (0.5f, 1f),
                Size = (0.7f, 1.3f),
                Spin = (-60, 60),
                Fade = (0, 0.7f),
            }
        );
    }
}
