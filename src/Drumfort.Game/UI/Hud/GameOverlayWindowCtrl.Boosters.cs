/*
 * Rebuilds the booster part of the HUD from scratch on each load: one enlarged icon with a
 * countdown if a pack is running, otherwise an icon with a count for each pack in stock. The named
 * list is separate; its buttons stay, and only their text is refreshed here.
 */
namespace Drumfort.Game.UI;

// The booster packs that the player owns, or the one that is running.
public sealed partial class GameOverlayWindowCtrl
{
    private const float RunningPackScale = 1.5f;

    /// <summary>When several packs run, the first of these is shown.</summary>
    private static readonly ImmutableArray<int> PacksByImportance =
    [
        ItemIds.AttackBooster,
        ItemIds.ProductionBooster,
        ItemIds.ShieldBooster,
    ];

    public required UiNode BoosterPacksPanel { get; init; }
    public required UiNode ActivedBoosterPacksPanel { get; init; }

    /// <summary>Lists every pack by name; from there one is explained before it is used.</summary>
    public required UiNode BoosterPackList { get; init; }
    public required UiNode BoosterPackListButton { get; init; }
    public required BoosterPackItemButtonCtrl[] BoosterPackItemButtons { get; init; }

    public void LoadBoosterPackButtons()
    {
        if (!Battle.warStarted)
            return;
        BoosterPacksPanel.DestroyChildren();
        ActivedBoosterPacksPanel.DestroyChildren();
        // FirstOrDefault gives 0 when no pack is active, so 0 cannot serve as a pack's id. With
        // production and shield both active, production is shown, as it comes first in the array.
        if (PacksByImportance.FirstOrDefault(Battle.IsBoosterPackActive) is not 0 and var running)
            ShowRunningPack(running);
        else
            ShowOwnedPacks();
        BoosterPacksPanel.Active = BoosterPacksPanel.Children.Count > 0;
        BoosterPackListButton.Active = LocalStore.instance.hasBoosterPacks;
        // Each reload folds the list away, even if the player had it open.
        BoosterPackList.Active = false;
    }

    public void RefreshBoosterPackItemButtonsCount()
    {
        // RefreshText itself skips a button whose pack is not running or whose second has not
        // changed.
        foreach (var button in BoosterPackItemButtons)
            button.RefreshText();
    }

    public void OnClickBoosterPackListButton() => BoosterPackList.Active = !BoosterPackList.Active;

    private void ShowRunningPack(int itemId)
    {
        var icon = UIController.instance.BoosterPackItem.Instantiate(ActivedBoosterPacksPanel);
        icon.Node.LocalScale = new Vector2(RunningPackScale);
        // Rounded up, so 0.4 seconds left still counts as 1; a 0 would leave the icon without a
        // timer.
        icon.SetData(new() { itemId = itemId, timer = (int)MathF.Ceiling(Battle.GetBoosterPackTimeLeft(itemId)) });
    }

    private void ShowOwnedPacks()
    {
        foreach (var pack in Items.instance.GetAllBoosterPackItems())
        {
            if (LocalStore.instance.GetPowerupCount(pack.itemId) is > 0 and var count)
                UIController
                    .instance.BoosterPackItem.Instantiate(BoosterPacksPanel)
                    .SetData(new() { itemId = pack.itemId, count = count });
        }
    }
}
