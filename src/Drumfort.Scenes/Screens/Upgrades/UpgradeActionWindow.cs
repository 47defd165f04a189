/*
 * Builds the upgrade dialog for one unit, with the unit and its level bar on the left and texts,
 * figures and the upgrade button on the right. Several parts share a place, such as the training
 * panel with the description and the top-level row with the button, and the controller holds each
 * of them separately. The level-up effect is built hidden over the unit's picture and animates
 * itself through a clip.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The template of one unit's upgrade: the unit on the left, its figures and the button on the right.</summary>
public static class UpgradeActionWindow
{
    private const float SideWidth = 420;

    public static UpgradeActionWindowCtrl Build()
    {
        var frame = WindowFrame.Dialog("", 900, 540).WithResourceBar();
        var picture = frame.Body.AddRect("Showcase").Sized(348, 376).At(Anchor.TopLeft, 6, -6);
        // The rays start hidden and go to the controller as its Light.
        var preview = picture.AddShowcase(out var rays);

        var side = frame.Body.AddRect("Side").Sized(SideWidth, 420).At(Anchor.Right, -10);
        // Starts 92 below the top, where the description starts at 84, so only one of the two can
        // be readable at a time.
        var training = side.AddColumn(8).At(Anchor.Top, 0, -92);
        var clock = training.AddRow(8);
        clock.AddIcon("clock", 36).Tinted(Palette.Sky).Rect.Swaying(10, 1);
        clock.AddHeading("Training...", 28);
        // The countdown is added to this bar's own node and drives both the bar and the label on
        // it.
        var trainingBar = training.AddProgressBar(406, 42, "blue");

        // 96 high at the bottom, which leaves 32 units below the abilities at 128.
        var action = side.AddButton("Upgrade", Tone.Green, 406, 96).Named("Action").Spending().At(Anchor.Bottom);
        var window = frame.Attach(
            new UpgradeActionWindowCtrl
            {
                Light = rays,
                NameText = frame.Title,
                DescriptionText = side.AddText("", SideWidth - 20, 110, 26).At(Anchor.Top, 0, -84),
                Description2Text = side.AddHeading("", 31, SideWidth).At(Anchor.Top, 0, -30),
                LevelBar = frame.Body.AddProgressBar(348, 38).At(Anchor.BottomLeft, 6, 4),
                TrainingPanel = training,
                TrainingCountDownTimer = trainingBar.Node.Add(
                    new CountDownTimerCtrl
                    {
                        TimerText = trainingBar.Rect.AddLabel("", 26),
                        ProgressBar = trainingBar,
                        enableProgressBar = true,
                        labelFormat = true,
                    }
                ),
                Preview = preview,
                LevelUpEffect = AddLevelUp(picture),
                AbilityPanel = side.AddAbilities().At(Anchor.Bottom, 0, 128),
                ActionPanel = action.Node,
                ActionButton = action,
                ActionText = action.Caption(),
                CostItem = action.Content().AddResource(36),
                TopLevelPanel = side.AddTopLevel(40).At(Anchor.Bottom, 0, 26),
                CloseButton = frame.CloseButton,
            }
        );
        // Bound after Attach, because the handler belongs to the controller.
        action.OnClick(window.OnClickActionButton);
        return window;
    }

    /// <summary>A flash, a shower of sparks and a cheer, gone in under two seconds.</summary>
    private static UiNode AddLevelUp(UiNode picture)
    {
        var effect = picture.AddRect("LevelUp").Hidden();
        var flash = effect.AddGlow(520, Color.White);
        var sparks = new Confetti(effect, reach: 220, count: 24);
        var cheer = effect.AddLabel("LEVEL UP!", 50).Tinted(Palette.Gold).Rect;
        // One alpha for flash, sparks and cheer together, so that the final fade needs only one
        // value.
        var group = CanvasGroup.Of(effect);
        effect.Add(new Animator { RealTime = true, Default = "play" }.With("play", new Clip(1.8f, Pose)));
        return effect;

        // Poses the whole effect for a moment t from 0 to 1, as shares of the 1.8 seconds. The
        // cheer pops up by 0.18 (about 0.3 s), the flash is gone by 0.45 (0.8 s), the sparks
        // finish at 0.7 (1.3 s) and everything fades from 0.8 (1.4 s) on. Each value is computed
        // from t alone, so nothing carries over from one play to the next.
        void Pose(float t)
        {
            float burst = Ease.OutQuad(Maths.Progress(0, 0.45f, t));
            flash.Color = Palette.Cream.WithAlpha(1 - burst);
            sparks.Pose(Maths.Progress(0, 0.7f, t));
            cheer.LocalScale = new Vector2(Ease.OutBack(Maths.Progress(0, 0.18f, t)));
            // Rises from 60 to 135 in step with the fading flash.
            cheer.AnchoredY = float.Lerp(60, 135, burst);
            group.Alpha = 1 - Maths.Progress(0.8f, 1, t);
        }
    }
}
