/*
 * Draws one unit from its UnitStanding and passes taps to the enclosing stats panel, which alone
 * decides what is selected. A row that starts selected goes the same way: SetData calls
 * OnClickThis, and the panel calls SetSelected back.
 */
namespace Drumfort.Game.UI;

/// <summary>A unit's card in a roster. A tap shows the unit on the stats panel that the card lies in.</summary>
public sealed class UnitItemButtonCtrl : UIBehaviour
{
    public int itemId { get; private set; }
    public bool isLocked { get; private set; }
    public required Image BG { get; init; }
    public required Image Thumb { get; init; }
    public required Node LockImage { get; init; }
    public required Node LevelPanel { get; init; }
    public required Label LevelText { get; init; }
    public required Node UpgradeNotification { get; init; }
    public required Node NewIndicator { get; init; }

    /// <summary>Selected, and not selected.</summary>
    public required Sprite[] BGSprites { get; init; }

    public override void SetData(UIBehaviourOptions data)
    {
        itemId = data.id;
        if (Items.instance.GetSceneItemById(itemId) is null)
            return;
        Refresh();
        // Resets the background first, because a start row's click below turns it on again.
        SetSelected(false);
        if (data is UnitItemButtonOptions { selected: true })
            OnClickThis();
    }

    public void Refresh()
    {
        if (UnitStanding.Of(itemId) is not { } standing)
            return;
        isLocked = standing.IsLocked;
        Thumb.Sprite = UIController.instance.GetThumbSprite(itemId);
        // The grey portrait and the lock follow IsAvailable, not IsLocked: a unit can be available
        // and still be locked.
        Thumb.Greyscale = LockImage.Active = !standing.IsAvailable;
        LevelPanel.Active = standing.Level > 0;
        LevelText.Text = $"{standing.Level}";
        NewIndicator.Active = !standing.IsHired && !isLocked;
        UpgradeNotification.Active =
            standing is { IsHired: true, IsTraining: false }
            && Items.instance.GetUpgradeAvailableUnits().Contains(itemId);
    }

    public void SetSelected(bool isTrue) => BG.Sprite = BGSprites[isTrue ? 0 : 1];

    /// <summary>
    /// A card outside a stats panel finds no parent to tell, and the tap does nothing.
    /// </summary>
    public void OnClickThis() => Node.GetAbove<UnitsStatsComponentCtrl>()?.OnClickUnitItemButton(this);
}
