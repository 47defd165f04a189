/*
 * Shows one unit and carries out whichever action its standing allows. SetOptions stores the
 * unit's id, and Refresh draws the whole card from a newly read UnitStanding. A click reads the
 * standing again, then either skips the training for diamonds or takes the price and hires or
 * trains the unit. The TrainingListener added in Awake brings in ticks, which move the countdown
 * and the skip price, and completions, which redraw the card.
 */
namespace Drumfort.Game.UI;

/// <summary>One unit up close, with the one thing that can be done for it: buy it, train it or skip its training.</summary>
public sealed partial class UpgradeActionWindowCtrl : ClosableWindowCtrl
{
    /// <summary>
    /// The whole second last drawn, so that ticks within it are ignored: 12.9 and 12.1 both count
    /// as 12. Null makes the next tick draw.
    /// </summary>
    private int? _remainingTimeForTraining;

    public static UpgradeActionWindowCtrl? instance => Instances.Live<UpgradeActionWindowCtrl>();

    public required Node Light { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label Description2Text { get; init; }
    public required ProgressPanelCtrl LevelBar { get; init; }
    public required Node TrainingPanel { get; init; }
    public required CountDownTimerCtrl TrainingCountDownTimer { get; init; }
    public required UnitPreviewCtrl Preview { get; init; }

    /// <summary>Plays its flourish each time it is switched on.</summary>
    public required Node LevelUpEffect { get; init; }
    public required AbilityPanelCtrl AbilityPanel { get; init; }
    public required Node ActionPanel { get; init; }
    public required Button ActionButton { get; init; }
    public required Label ActionText { get; init; }
    public required ResourceItemCtrl CostItem { get; init; }
    public required Node TopLevelPanel { get; init; }
    public required Button CloseButton { get; init; }
    public int itemId { get; private set; }

    private static TrainingController Training => TrainingController.instance;

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        if (options is UpgradeActionWindowOptions unit)
            itemId = unit.itemId;
        Refresh();
    }

    public void Refresh()
    {
        if (UnitStanding.Of(itemId) is not { Unit: var unit } standing)
            return;
        NameText.Text = unit.name;
        DescriptionText.Text = unit.description;
        Description2Text.Text = unit.description2;
        Preview.ShowArmatureUIPrefab(itemId);
        LevelBar.Node.Active = standing.LevelCount > 1;
        // The cast avoids integer division, so level 2 of 5 gives 0.4 and not 0. Max keeps a unit
        // without levels from dividing by zero.
        LevelBar.SetProgress(standing.Level / (float)Math.Max(standing.LevelCount, 1));
        LevelBar.Text?.Text = standing.LevelCaption;
        AbilityPanel.SetData(standing);
        ActionPanel.Active = standing.HasAction;
        TopLevelPanel.Active = standing.IsAtTopLevel;
        ActivateTrainingMode(standing);
    }

    public void OnClickActionButton()
    {
        // Read at the moment of the click, since training may have ended or the level changed
        // since the card was drawn.
        if (UnitStanding.Of(itemId) is not { } standing)
            return;
        if (standing.IsTraining)
            Skip();
        else if (standing.HasAction && SceneController.instance.UseCost(standing.Unit.upgradeCostType, standing.Price))
        {
            if (standing.IsHired)
                StartTraining();
            else
                Hire();
            Refresh();
            UpgradeWindowCtrl.instance?.Refresh();
        }
    }

    /// <summary>
    /// The parameter hides the property of the same name, hence this.itemId. Events about other
    /// units are ignored.
    /// </summary>
    public void OnCompleteTrainingUnit(int itemId)
    {
        if (itemId != this.itemId)
            return;
        Refresh();
        // The effect may still be on from an earlier level, and only switching it off and on again
        // replays it.
        LevelUpEffect.Active = false;
        LevelUpEffect.Active = true;
        SoundController.instance.PlaySoundEffect(SoundNames.Unlock);
    }

    public void OnUpdateTrainingUnit(int itemId, float time)
    {
        if (itemId == this.itemId)
            OnUpdateTraining(time);
    }

    public string _GetIdForUpgradeCountDownTimer() => $"up_{itemId}";

    protected override void Awake() => Node.Add(new TrainingListener(OnUpdateTrainingUnit, OnCompleteTrainingUnit));

    private void ActivateTrainingMode(UnitStanding standing)
    {
        bool training = standing.IsTraining;
        DescriptionText.Node.Active = !training;
        TrainingPanel.Active = Light.Active = training;
        Preview.SetState(training ? Data.State.WALK : Data.State.IDLE);
        // The first match wins, so a unit that isn't hired reads "Buy" whatever else holds.
        ActionText.Text = standing switch
        {
            { IsHired: false } => "Buy",
            { IsTraining: true } => "Skip",
            _ => "Upgrade",
        };
        // Forgetting the drawn second makes the call below draw in full. Otherwise a refresh
        // within the same second would return early and leave the old countdown and price.
        _remainingTimeForTraining = null;
        if (training)
            OnUpdateTraining(Training.GetSecondsLeft(itemId));
        else
            CostItem.SetData(standing.Unit.upgradeCostType, standing.Price);
    }

    private void OnUpdateTraining(float time)
    {
        if ((int)time == _remainingTimeForTraining)
            return;
        _remainingTimeForTraining = (int)time;
        TrainingCountDownTimer.SetTime((int)time, Training.GetTrainingTime(itemId));
        CostItem.SetData(ItemIds.Diamonds, _GetSkipDiamondCost());
    }

    /// <summary>
    /// Counts whole seconds and rounds the product down. At a rate of 0.25, 90.7 seconds left count
    /// as 90, and 22.5 becomes 22 diamonds.
    /// </summary>
    private int _GetSkipDiamondCost() => (int)(Items.instance.timeDiamondValue * (int)Training.GetSecondsLeft(itemId));

    private void Skip()
    {
        // The price is worked out again here, so the player pays for the time left at the click.
        // Training completes only if UseCost returns true.
        if (SceneController.instance.UseCost(ItemIds.Diamonds, _GetSkipDiamondCost()))
            Training.CompleteUpgradeUnit(itemId);
    }

    private void StartTraining()
    {
        Training.RegisterUpgradeUnit(itemId);
        LocalStore.instance.SetUpgradeHappenedTime();
    }

    private void Hire()
    {
        LocalStore.instance.HireUnit(itemId, true);
        // A deck window that is open has to draw again to take account of the new hire.
        SelectDeckWindowCtrl.instance?.Render();
    }
}
