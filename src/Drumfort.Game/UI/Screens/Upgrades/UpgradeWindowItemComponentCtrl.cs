/*
 * Draws one unit's row from its UnitStanding and keeps its countdown running while the unit
 * trains. SetData stores the id and calls Refresh, which sets every part of the row. The
 * TrainingListener added in Awake then passes on ticks, which rewrite only the caption, and
 * completions, which cause a full refresh. Nothing is bought here: a click opens the unit's own
 * window.
 */
namespace Drumfort.Game.UI;

/// <summary>One unit's row in the upgrade window.</summary>
public sealed class UpgradeWindowItemComponentCtrl : UIBehaviour
{
    /// <summary>
    /// The whole second in the caption, or null when the next tick must be written whatever its
    /// value.
    /// </summary>
    private int? _shownSeconds;

    public int itemId { get; private set; }
    public required Image Thumb { get; init; }
    public required Node HilightBG { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required AbilityPanelCtrl AbilityPanel { get; init; }
    public required Node AbilityPanelDisabled { get; init; }

    /// <summary>What the unit is for, in place of the figures of one that has none.</summary>
    public required Label RoleText { get; init; }
    public required Button ActionButton { get; init; }
    public required ResourceItemCtrl CostItem { get; init; }
    public required Node TopLevelPanel { get; init; }
    public required Node LockImage { get; init; }
    public required Node UnlockAtMissionPanel { get; init; }
    public required Label UnlockAtMissionText { get; init; }
    public required Node NewItemNotification { get; init; }

    public override void SetData(UIBehaviourOptions data)
    {
        base.SetData(data);
        itemId = data.id;
        Refresh();
    }

    public void Refresh()
    {
        if (UnitStanding.Of(itemId) is not { Unit: var unit, IsLocked: var locked } standing)
            return;
        Thumb.Sprite = UIController.instance.GetThumbSprite(itemId);
        NameText.Text = unit.name;
        // Locked units use this line to introduce the mission number. Otherwise only hired units
        // with more than one level have a caption.
        DescriptionText.Node.Active = locked || (standing.IsHired && standing.LevelCount > 1);
        DescriptionText.Text = locked ? "Unlock at:" : standing.LevelCaption;
        HilightBG.Active = unit.upgradeCostType == ItemIds.Diamonds;
        NewItemNotification.Active = standing.IsNew;

        AbilityPanel.SetData(standing);
        // Exactly one of three shows: the figures for an unlocked unit with abilities, this panel
        // for a locked one, the role text for a unit without abilities.
        AbilityPanelDisabled.Active = standing.HasAbilities && locked;
        RoleText.Node.Active = !standing.HasAbilities;
        RoleText.Text = unit.description2;

        ActionButton.Node.Active = standing.HasAction;
        CostItem.SetData(unit.upgradeCostType, standing.Price);
        CostItem.ShowInstead(standing.IsTraining ? "in training" : null);
        TopLevelPanel.Active = standing.IsAtTopLevel && !locked;

        UnlockAtMissionPanel.Active = LockImage.Active = locked;
        UnlockAtMissionText.Text = $"{unit.unlockMission}";
        Utils.DisableUIComponent(Node, locked);

        // The caption was overwritten above. If 12 seconds were already shown, a tick of 12.4
        // would be ignored and the level caption would stay until the next second.
        _shownSeconds = null;
        if (standing.IsTraining)
            OnUpdateTrainingUnit(itemId, TrainingController.instance.GetSecondsLeft(itemId));
    }

    /// <summary>
    /// A press anywhere on the row counts as a press on its button.
    /// </summary>
    public void OnClickThis() => ActionButton.Click();

    public void OnClickActionButton() => UIController.instance.ShowUpgradeActionWindow(itemId);

    public void OnCompleteTrainingUnit(int itemId)
    {
        if (itemId == this.itemId)
            Refresh();
    }

    public void OnUpdateTrainingUnit(int itemId, float time)
    {
        if (itemId != this.itemId || (int)time == _shownSeconds)
            return;
        _shownSeconds = (int)time;
        DescriptionText.Text = $"ready in: {Utils.GetTimeFormat((int)time)}";
    }

    protected override void Awake() => Node.Add(new TrainingListener(OnUpdateTrainingUnit, OnCompleteTrainingUnit));
}
