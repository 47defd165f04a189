/*
 * Builds the node trees of three windows and hands their parts to the controllers that fill and
 * run them. Result makes its own dialog, while NewRank and UnlockedHero both start from
 * Celebration, which supplies the stage, the ribbon and an OK button. In all three the controller
 * is attached once its parts exist, and the buttons are wired last, because their handlers are
 * methods of that controller. Labels created with empty text, and images created with null, wait
 * for the controller to set them.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the windows that follow a battle: its result, a new rank and a new unit.</summary>
public static class ResultWindows
{
    public static ResultWindowCtrl Result()
    {
        // The dialog's title is empty because the controller receives frame.Title as TitleText.
        // The close button is hidden, and OK serves as BackButton instead.
        var frame = WindowFrame.Dialog("", 760, 470);
        frame.CloseButton.Hidden();
        // A lower sibling index is drawn further back, so index 0 puts the rays behind everything
        // else in the panel.
        var rays = frame.Panel.AddRays(1100).With(behind => behind.Node.SiblingIndex = 0);

        var portrait = frame.Body.AddPanel("card_sky", 260, 250).At(Anchor.TopLeft, 4, -12);
        var master = portrait.AddImage(null, 216, 236).At(Anchor.Bottom, 0, 16);
        // Both outcomes share this column. It holds the advice for a defeat and the praise for a
        // victory, and Mood below gets the two as opposites, together with the colours that show
        // or clear the rays.
        var prizes = frame.Body.AddColumn(10).At(Anchor.TopRight, -4, -12);
        var advice = prizes.AddText("Upgrade your troop and try again!", 380, 44, 23);
        var coins = AddPrize(prizes, "coin_icon", "Coins", Palette.Coins, 0.35f);
        var experience = AddPrize(prizes, "xp_icon", "Experience", Palette.Experience, 0.55f);
        // Created last but moved to index 0, so that it heads the column above the prizes.
        var praise = prizes
            .AddHeading("Well fought!", 32, 380)
            .Sized(380, 44)
            .With(words => words.Node.SiblingIndex = 0);
        var ways = frame.Body.AddRow(24).At(Anchor.Bottom);
        // The caption is empty because the button's content is made up of the bonus label and a
        // coin icon; the label goes to the controller as BoostCoinsText.
        var boost = ways.AddButton("", Tone.Orange, 290, icon: "ad").Named("Boost coins");
        var bonus = boost.Content().AddLabel("", 30);
        boost.Content().AddIcon("coin_icon", 40);
        var ok = ways.AddButton("OK");

        // A defeat darkens slowly, for the castle is still coming down beside the window.
        var dusk = new Clip(
            2.2f,
            t =>
                frame.Dimmer.Color = Palette.Dimmer.WithAlpha(
                    Palette.Dimmer.A * (advice.Node.Active ? Maths.Progress(0.6f, 1, t) : 1)
                )
        );
        // The clip reads whether the advice is active at every step, so it follows an outcome that
        // is set after the window is built. A victory has the full dimmer at once. In a defeat the
        // dimmer stays clear for the first 60% of 2.2 seconds, about 1.3 seconds, is at half
        // strength at t = 0.8 and full at 1.
        frame.Dimmer.Node.Add(new Animator { RealTime = true, Default = "dusk" }.With("dusk", dusk));

        var confetti = AddConfetti(frame.Root);
        var window = frame.Attach(
            new ResultWindowCtrl
            {
                BackButton = ok,
                TitleText = frame.Title,
                VictoryParticles = confetti,
                Mood = rays.Node.Add(
                    new StateChangerCtrl
                    {
                        EnabledSpriteColor = rays.Color,
                        DisabledSpriteColor = Color.Clear,
                        EnableComponent = praise.Node,
                        DisableComponent = advice.Node,
                    }
                ),
                MasterImage = master,
                CoinCountText = coins,
                XPCountText = experience,
                BoostCoinsButton = boost.Node,
                BoostCoinsText = bonus,
            }
        );
        boost.OnClick(window.OnClickBoostCoinsButton);
        ok.OnClick(window.OnClickOKButton);
        return window;
    }

    public static NewRankWindowCtrl NewRank()
    {
        var frame = Celebration("NEW RANK!", out var ok);
        // The star pops in after 0.15 seconds and the prize after 0.5, so the rank is seen before
        // what it earns. The rank's label is a child of the star and moves with it.
        var star = frame.Body.AddIcon("xp_icon", 300).At(Anchor.Center, 0, 30).Rect.PoppingIn(0.15f).Swaying(4);
        var prize = frame.Body.AddPanel("pill", 220, 60).At(Anchor.Center, 0, -172).PoppingIn(0.5f).AddRow(10);
        prize.AddIcon("diamond_icon", 70);
        // The amount shown comes from SceneController's constant, so the text follows when that
        // changes.
        prize.AddLabel($"+{SceneController.DiamondsPerRank}", 40);
        var window = frame.Attach(
            new NewRankWindowCtrl { BackButton = ok, RankText = star.AddLabel("", 92, 130).At(Anchor.Center, 0, -12) }
        );
        ok.OnClick(window.OnClickOKButton);
        return window;
    }

    public static UnlockedHeroWindowCtrl UnlockedHero()
    {
        var frame = Celebration("UNLOCKED!", out var ok);
        // An empty node that holds the preview. The card is added after it and so is drawn over it
        // where the two meet.
        var stand = frame.Body.AddRect("Preview").At(Anchor.Center, 0, -72).PoppingIn(0.15f);
        var card = frame.Body.AddPanel("parchment", 660, 146).At(Anchor.Center, 0, -156);
        var window = frame.Attach(
            new UnlockedHeroWindowCtrl
            {
                BackButton = ok,
                Preview = stand.Add(new UnitPreviewCtrl()),
                NameText = card.AddHeading("", 38, 600).At(Anchor.Top, 0, -14),
                DescriptionText = card.AddText("", 600, 66, 23).At(Anchor.Bottom, 0, 18),
            }
        );
        ok.OnClick(window.OnClickOKButton);
        return window;
    }

    /// <summary>Sunbeams and confetti between a ribbon and an OK button.</summary>
    private static WindowFrame Celebration(string title, out Button ok)
    {
        // The parts are added from back to front: rays, glow, ribbon and button. The button is
        // handed out unwired, for the controller that handles its click doesn't exist until the
        // caller attaches it.
        var frame = WindowFrame.Stage();
        frame.Body.AddRays(760).At(Anchor.Center, 0, 30);
        frame.Body.AddGlow(460, Palette.Cream).At(Anchor.Center, 0, 30);
        frame.Body.AddRibbon(title, 460, out var ribbon);
        ribbon.At(Anchor.Center, 0, 226);
        ok = frame.Body.AddButton("OK").At(Anchor.Center, 0, -284);
        AddConfetti(frame.Root);
        return frame;
    }

    /// <summary>
    /// Returns the amount's label, empty, for the controller to fill. The delay staggers the wells:
    /// coins pop in at 0.35 seconds and experience at 0.55.
    /// </summary>
    private static Label AddPrize(UiNode parent, string icon, string name, Color color, float delay)
    {
        var well = parent.AddPanel("well", 380, 92).PoppingIn(delay);
        well.AddIcon(icon, 72).At(Anchor.Left, 14);
        well.AddHeading(name, 24, 124).At(Anchor.Left, 94).Aligned(Anchor.Left);
        return well.AddLabel("", 44, 136).At(Anchor.Right, -20).Aligned(Anchor.Right).Tinted(color);
    }

    /// <summary>A volley from each bottom corner, and then a drizzle from above.</summary>
    private static UiNode AddConfetti(UiNode screen)
    {
        var confetti = screen.AddRect("Confetti").Stretch();
        // Just above the dimmer, so that it never hides a number.
        confetti.SiblingIndex = 1;
        // Directions are angles in degrees, counted from the right. The right corner mirrors the
        // left: 180 - 80 = 100 and 180 - 35 = 145, so both volleys lean inwards. The top source
        // has a rate instead of a burst, and an area 17 wide to fall from.
        AddSource(Anchor.BottomLeft).With(left => (left.Burst, left.Direction, left.Speed) = (50, (35, 80), (6, 17)));
        AddSource(Anchor.BottomRight)
            .With(right => (right.Burst, right.Direction, right.Speed) = (50, (100, 145), (6, 17)));
        AddSource(Anchor.Top).With(above => (above.Rate, above.Area) = (12, new Vector2(17, 0)));
        return confetti;

        ParticleEmitter AddSource(Vector2 anchor)
        {
            var source = confetti.AddRect("Source").At(anchor);
            // The emitter's speeds, sizes and area are in world units; this scale turns them into
            // the interface's units.
            source.LocalScale = new Vector2(Sprite.UnitsPerWorldUnit);
            return source.Add(
                new ParticleEmitter(Sprite.Load("fx/confetti"))
                {
                    RealTime = true,
                    Lifetime = (3, 4.5f),
                    Gravity = new Vector2(0, -3),
                    Drag = 2,
                    Sway = 0.2f,
                    Size = (0.45f, 0.75f),
                    Angle = (0, 360),
                    Spin = (-260, 260),
                    Palette = [Palette.Gold, Palette.Red, Palette.Leaf, Palette.Sky, Palette.Experience],
                }
            );
        }
    }
}
