/*
 * Opens the upgrade, troops and truck windows through the shared Show helper. The action window is
 * told its item by an id in its options, while the others open without any data of their own.
 */
namespace Drumfort.Game.UI;

// Upgrades, and the rosters of troops and castles.
public sealed partial class UIController
{
    public required Template<UpgradeWindowCtrl> UpgradeWindow { get; init; }
    public required Template<UpgradeActionWindowCtrl> UpgradeActionWindow { get; init; }
    public required Template<UpgradeRequestWindowCtrl> UpgradeRequestWindow { get; init; }
    public required Template<TroopsWindowCtrl> TroopsWindow { get; init; }
    public required Template<TruckWindowCtrl> TruckWindow { get; init; }

    public void ShowUpgradeWindow() => Show(UpgradeWindow);

    public void ShowUpgradeActionWindow(int itemId) =>
        Show(UpgradeActionWindow, new UpgradeActionWindowOptions { itemId = itemId });

    public void ShowUpgradeRequestWindow() => Show(UpgradeRequestWindow);

    /// <summary>
    /// The key is units_window and does not follow the template's name, so code that refers to this
    /// window by key must use that exact string.
    /// </summary>
    public void ShowTroopsWindow() => Show(TroopsWindow, new() { singleton = "units_window" });

    public void ShowTruckWindow() => Show(TruckWindow, new() { singleton = "truck_window" });
}
