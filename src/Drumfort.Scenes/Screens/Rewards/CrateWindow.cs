/*
 * Builds the window in which a crate is opened, and the motion of the crate itself. Three clips
 * drive it: "idle" drops the crate in and passes on to "wait", which loops, and "open" strains,
 * bursts and swaps the picture through the controller. Their steps are the local functions Drop,
 * Fidget and Open, which share Pose for the crate's picture and Blast for debris, flash and beams.
 * All of these set absolute values from t, so a clip can be replayed without leftovers from the
 * last run.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The crate window's template: the crate drops in, rattles when tapped, and bursts.</summary>
public static class CrateWindow
{
    /// <summary>The crate and its rewards are laid out small and shown this much larger.</summary>
    public const float Zoom = 2.8f;

    private const float CrateSize = 100;
    private const float CrateY = -52;

    /// <summary>The share of a crate's picture that lies below its lid.</summary>
    private const float WallsHeight = 0.725f;
    /// <summary>
    /// In seconds. Burst is a share of it, so the lid blows after 0.52 * 1.7, or about 0.88
    /// seconds; changing either constant moves that moment.
    /// </summary>
    private const float OpenTime = 1.7f;

    /// <summary>The point in the opening at which the lid blows.</summary>
    private const float Burst = 0.52f;

    public static CrateOpenWindowCtrl Build()
    {
        var frame = WindowFrame.FullScreen().WithResourceBar();
        // The resource bar lies under this window, and the rewards fly to it.
        frame.Body.AddSpotlight().Stretch(new Insets(0, WindowFrame.HeaderHeight, 0, 0));
        var stage = frame.Body.AddRect("Stage");
        stage.LocalScale = new Vector2(Zoom);

        var beams = stage.AddRays(285).At(Anchor.Center, 0, CrateY + 16);
        var invitation = stage.AddRect("Invitation");
        invitation.AddGlow(230, Palette.Gold.WithAlpha(0.75f)).At(Anchor.Center, 0, CrateY).Rect.Pulsing(0.08f);
        var hint = invitation.AddLabel("", 12).At(Anchor.Center, 0, CrateY - 55);
        hint.Rect.Pulsing();

        var crate = stage.AddRect("Crate").Sized(CrateSize, CrateSize).At(Anchor.Center, 0, CrateY);
        var picture = crate.AddImage(null, CrateSize).At(Anchor.Bottom);
        // A second image over the picture, cut to its lower 72.5 units. As a child of the picture
        // it takes on every pose with it.
        var walls = picture.Rect.AddImage(null, CrateSize);
        (walls.Fill, walls.FillAmount) = (ImageFill.FromBottom, WallsHeight);
        var debris = new Confetti(crate.AddRect("Debris").At(Anchor.Center, 0, 22), reach: 150, count: 36);
        var flash = crate.AddGlow(420, Color.Clear);

        var animator = crate.Add(new Animator());
        var window = frame.Attach(
            new CrateOpenWindowCtrl
            {
                CrateCollectItem = new("CrateReward", () => RewardPieces.CrateReward(crate)),
                CrateAnimator = animator,
                CrateButton = crate.Add(new Button()),
                CrateImage = picture,
                CrateFront = walls,
                Glow = invitation,
                HintText = hint,
            }
        );
        window.CrateButton.OnClick(window.OnClickCrate);
        // The clips are added after the window is attached, because "open" calls a method of the
        // window, while the window needs the animator when it is created.
        animator
            .With("idle", new Clip(0.6f, Drop) { Next = "wait" })
            .With("wait", new Clip(1.6f, Fidget) { Loops = true })
            .With("open", new Clip(OpenTime, Open).At(Burst, window.ChangeCrateImageToOpen));
        return window;

        void Drop(float t)
        {
            // The fall takes the first 45% of the clip, 0.27 seconds, and speeds up: halfway
            // through it the crate is still 195 of its 260 units up. The rest is a wobble that
            // fades out.
            float landed = Maths.Progress(0.45f, 1, t);
            Pose(260 * (1 - Ease.InQuad(Maths.Progress(0, 0.45f, t))), 0.25f * Ease.Wave(landed) * (1 - landed), 0);
            // Clears debris, flash and beams, which an earlier opening may have left showing.
            Blast(0);
        }

        // Something inside wants out.
        void Fidget(float t)
        {
            // The crate stands still for the first 60% of the loop, and then makes one hop.
            float hop = Maths.Progress(0.6f, 1, t);
            Pose(6 * Ease.Arch(hop), -0.05f * Ease.Wave(hop), 5 * Ease.Wave(2 * hop) * Ease.Arch(hop));
        }

        void Open(float t)
        {
            // Both shares stay within 0 to 1: strain grows until the burst, and after stays 0
            // until then, which keeps Blast quiet.
            float strain = Maths.Progress(0, Burst, t);
            float after = Maths.Progress(Burst, 1, t);
            if (t < Burst)
                Pose(0, 0.2f * Ease.InQuad(strain), 9 * strain * Ease.Wave(9 * strain));
            else
                Pose(0, -0.3f * Ease.Wave(1.5f * after) * Ease.InQuad(1 - after), 0);
            Blast(after);
        }

        void Blast(float t)
        {
            debris.Pose(t);
            // The test keeps the flash dark at 0, where the formula alone would give full
            // strength. Just past 0 it is at its brightest, and it is gone by 0.45.
            flash.Color = Palette.Cream.WithAlpha(t > 0 ? 1 - Maths.Progress(0, 0.45f, t) : 0);
            beams.Node.LocalScale = new Vector2(Ease.OutCubic(t));
        }

        void Pose(float height, float squash, float tilt)
        {
            // Moves the picture and not the crate's node, so the debris, and the rewards that
            // measure from that node, keep a steady origin.
            picture.Rect.AnchoredY = height;
            picture.Node.LocalScale = new Vector2(1 + squash, 1 - squash);
            picture.Node.Rotation = tilt;
        }
    }
}
