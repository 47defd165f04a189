/*
 * Counts down the seconds a trench must be held and passes taps to the HUD when no countdown is
 * running. Set trenchIndex before Init, which uses it to look up the trench's time. When the
 * countdown ends, _Hold unlocks the button and reports to the stage.
 */
namespace Drumfort.Game.UI;

/// <summary>Sends the heroes in a trench over the top, once they have held it for as long as the mission asks.</summary>
public sealed class TrenchActionButtonCtrl : UIBehaviour
{
    private const float Lift = 100f;
    private const float SmallestLabelledScale = 0.9f;

    public required UiNode Container { get; init; }
    public required Node Arrow { get; init; }
    public required Node Icon { get; init; }
    public required Node TimerPanel { get; init; }
    public required Label TimerText { get; init; }
    public required Node HoldLabel { get; init; }

    public int trenchIndex { get; set; }
    public bool isHolding { get; private set; }

    /// <summary>
    /// Starts a countdown only if the stage has both lists, the trench is not yet marked as held
    /// and its time is above zero. Otherwise the button can be tapped at once.
    /// </summary>
    public void Init()
    {
        SetHolding(false);
        if (
            SceneController.instance.stage
                is { missionData.holdingTrenches: { } times, finishedHoldingTrenches: { } held } stage
            && !held[trenchIndex]
            && times[trenchIndex] > 0
        )
            StartTask(_Hold(stage, times[trenchIndex]));
    }

    public void SetPosition(Vector2 pos) => Rect.AnchoredPosition = pos + new Vector2(0, Lift);

    /// <summary>Turns the arrow to a trench that lies this far right of the button.</summary>
    public void PointAside(float offset) => Arrow.Rotation = Maths.Angle(new Vector2(Lift, offset));

    public void SetInnerScale(float s)
    {
        Container.LocalScale = new Vector2(s);
        // A scale of exactly 0.9 still shows the label.
        HoldLabel.Active = s >= SmallestLabelledScale;
    }

    public void OnClickThis()
    {
        if (!isHolding)
            GameOverlayWindowCtrl.instance?.OnClickTrenchActionButton(trenchIndex);
    }

    private IEnumerable<Wait> _Hold(StageItemBaseCtrl stage, int seconds)
    {
        SetHolding(true);
        // A time of 3 shows 3, 2 and 1 for a second each; 0 is never shown.
        for (; seconds > 0; seconds--)
        {
            TimerText.Text = $"{seconds}";
            yield return Wait.Seconds(1);
        }
        SetHolding(false);
        stage.SetFinishHoldTimeForTrench(trenchIndex);
    }

    private void SetHolding(bool holding) => (isHolding, TimerPanel.Active, Icon.Active) = (holding, holding, !holding);
}
