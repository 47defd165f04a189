/*
 * Loads a list of unit cards and describes the selected one. Init stores the type and replaces the
 * rows; the start row clicks itself while it is filled, which leads through SelectItem to the
 * first Refresh and OnSelectItem. Later taps take the same path. Refresh redraws the cards and the
 * details from the current standing, and it runs again after a hire or a training report.
 */
namespace Drumfort.Game.UI;

/// <summary>A roster of cards, and all about the one that is selected.</summary>
public sealed class UnitsStatsComponentCtrl : Component
{
    public enum Type
    {
        TROOP,
        TRUCK,
    }

    /// <summary>
    /// Null from the moment the rows are reloaded until a new card reports itself.
    /// </summary>
    private UnitItemButtonCtrl? _selectedItem;
    /// <summary>
    /// The training state at the last redraw, so that OnUpdateTrainingUnit can tell a new training
    /// from one already shown.
    /// </summary>
    private bool _showsTraining;

    /// <summary>Raised with the unit's id whenever another card is selected.</summary>
    public event Action<int>? OnSelectItem;

    public required Template<UnitItemButtonCtrl> UnitItemButton { get; init; }
    public required Color ActionButtonColorNormal { get; init; }
    public required Color ActionButtonColorHire { get; init; }
    public required Node Ray { get; init; }
    public required Label UnitNameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Node ActionPanel { get; init; }
    public required Label ActionLabel { get; init; }
    public required Button ActionButton { get; init; }
    public required Image ActionButtonBG { get; init; }
    public required ResourceItemCtrl CostItem { get; init; }
    public required Node TopLevelPanel { get; init; }
    public required Node UnlockedInfoPanel { get; init; }
    public required Label UnlockedInfoText { get; init; }
    public required Node NeedPlayerRankPanel { get; init; }
    public required Label NeedPlayerRankInfoText { get; init; }
    public required ConfigurationItemComponentCtrl DamageItem { get; init; }
    public required ConfigurationItemComponentCtrl RangeItem { get; init; }
    public required ConfigurationItemComponentCtrl HealthItem { get; init; }
    public required ConfigurationItemComponentCtrl SpeedItem { get; init; }
    public required UnitPreviewCtrl Preview { get; init; }
    public required Node DropCostPanel { get; init; }
    public required ResourceItemCtrl DropCostItem { get; init; }
    public required DataListComponentCtrl DataList { get; init; }
    public Type type { get; private set; }

    public void Init(Type type)
    {
        // Stored first, since LoadItemButtons picks the market by it.
        this.type = type;
        LoadItemButtons();
        Ray.Active = type == Type.TROOP;
    }

    public void LoadItemButtons()
    {
        // The old card goes away with its row. Cleared before Replace, because the new start row
        // calls SelectItem while the list is being filled.
        _selectedItem = null;
        // Rows can't find -1 among the heroes and falls back to index 0, so heroes open on the
        // first card. Castles open on the one in use.
        var (market, start) =
            type == Type.TROOP
                ? (ItemIds.HeroMarket, -1)
                : (ItemIds.CastleMarket, LocalStore.instance.GetSelectedCastle());
        DataList.Replace(UnitItemButton, UnitItemButtonOptions.Rows(Items.instance.GetMarketIds(market), start));
    }

    public void SelectItem(UnitItemButtonCtrl button)
    {
        // A second tap on the selected card neither redraws nor raises OnSelectItem.
        if (button == _selectedItem)
            return;
        _selectedItem?.SetSelected(false);
        _selectedItem = button;
        button.SetSelected(true);
        // The panel is redrawn before the event, so handlers run with the new unit already on
        // show.
        Refresh();
        OnSelectItem?.Invoke(button.itemId);
    }

    public void Refresh()
    {
        // The cards are redrawn even when nothing is selected, as a hire or an upgrade can change
        // the badges of other units too.
        foreach (var row in DataList.items.Values.OfType<UnitItemButtonCtrl>())
            row.Refresh();
        // With no selection, or an id that has no standing, the details keep what they showed
        // before.
        if (_selectedItem?.itemId is not { } id || UnitStanding.Of(id) is not { Unit: var unit } standing)
            return;
        UnitNameText.Text = unit.name;
        DescriptionText.Text = unit.description;
        ShowAction(standing);
        DamageItem.SetData(id, ConfigurationItemComponentCtrl.Type.DAMAGE);
        RangeItem.SetData(id, ConfigurationItemComponentCtrl.Type.RANGE);
        HealthItem.SetData(id, ConfigurationItemComponentCtrl.Type.HEALTH);
        SpeedItem.SetData(id, ConfigurationItemComponentCtrl.Type.SPEED);
        Preview.ShowArmatureUIPrefab(id);
        Preview.SetState(standing.IsTraining ? Data.State.WALK : Data.State.IDLE);
        _showsTraining = standing.IsTraining;
        // A unit with a drop cost of 0 hides the panel.
        DropCostPanel.Active = unit.cost.cost > 0;
        DropCostItem.SetData(unit.cost.costType, unit.cost.cost);
        UnlockedInfoPanel.Active = !standing.IsAvailable;
        UnlockedInfoText.Text = $"Unlocks at Campaign {unit.unlockMission}";
    }

    public void OnClickUnitItemButton(UnitItemButtonCtrl button) => SelectItem(button);

    public void OnClickActionButton()
    {
        if (_selectedItem?.itemId is not { } id)
            return;
        // An upgrade only opens a window here, so there is nothing to redraw yet; the training
        // listener does that once training starts. A hire takes effect at once and redraws only if
        // HireTroop reports success.
        if (LocalStore.instance.IsUnitHired(id))
            UIController.instance.ShowUpgradeActionWindow(id);
        else if (SceneController.instance.HireTroop(id))
            Refresh();
    }

    protected override void Awake() => Node.Add(new TrainingListener(OnUpdateTrainingUnit, _ => Refresh()));

    // The first report of a training is how the panel learns that the upgrade was paid for.
    private void OnUpdateTrainingUnit(int itemId, float time)
    {
        // Later reports of the same training find _showsTraining set and stop here, so the whole
        // panel isn't rebuilt on each of them.
        if (itemId == _selectedItem?.itemId && !_showsTraining)
            Refresh();
    }

    /// <summary>
    /// Sets the hire or upgrade controls for Refresh. An obstacle, if there is one, takes the place
    /// of the button.
    /// </summary>
    private void ShowAction(UnitStanding standing)
    {
        var (unit, hired) = (standing.Unit, standing.IsHired);
        // Hidden only for a hired unit with no level left to gain.
        ActionPanel.Active = standing.HasNextLevel || !hired;
        TopLevelPanel.Active = standing.IsAtTopLevel;
        ActionLabel.Text = hired ? "UPGRADE" : "HIRE";
        ActionLabel.Node.Active = !standing.IsTraining;
        ActionButtonBG.Color = hired ? ActionButtonColorNormal : ActionButtonColorHire;
        ActionButton.Interactable = !standing.IsLocked;
        if (hired)
            CostItem.SetData(unit.upgradeCostType, standing.Price);
        else
            CostItem.SetData(unit.hireCost?.costType ?? ItemIds.Coins, unit.hireCost?.cost ?? 0);
        CostItem.ShowInstead(standing.IsTraining ? "in training" : null);

        // Looks one level ahead: at level 3 it reads the entry for level 4. A missing entry gives
        // 0, which a rank of 0 or more always meets.
        int rank = Items.instance.GetUnitLevelItem(standing.Level + 1)?.unlockMission ?? 0;
        // The first match wins, so a locked unit names its campaign before any rank is checked. A
        // unit that isn't available gets no text here, because Refresh shows its unlock line. A
        // hired, unlocked unit at player rank 4 whose next level needs 5 gives "Need Player Rank
        // 5".
        string? obstacle = standing switch
        {
            { IsLocked: true, IsAvailable: true } => $"Upgrades at Campaign {unit.unlockMission}",
            { IsHired: true, IsTraining: false } when LocalStore.instance.currentRank < rank =>
                $"Need Player Rank {rank}",
            _ => null,
        };
        NeedPlayerRankPanel.Active = obstacle is not null;
        NeedPlayerRankInfoText.Text = obstacle ?? "";
        ActionButton.Node.Active = !NeedPlayerRankPanel.Active;
    }
}
