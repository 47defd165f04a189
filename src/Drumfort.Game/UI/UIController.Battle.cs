namespace Drumfort.Game.UI;

// The HUD, its message log, and the windows that interrupt or end a battle.
public sealed partial class UIController
{
    private const int MostLogLines = 3;

    public required Template<GameOverlayWindowCtrl> GameOverlayWindow { get; init; }
    public required Template<MessageLogItemCtrl> MessageLogItem { get; init; }
    public required Template<BoosterPackItemCtrl> BoosterPackItem { get; init; }
    public required Template<BoosterPackPurchaseWindowCtrl> BoosterPackPurchaseWindow { get; init; }
    public required Template<UnitActionButtonCtrl>[] UnitActionButtons { get; init; }
    public required Template<PauseWindowCtrl> PauseWindow { get; init; }
    public required Template<QuitLevelWindowCtrl> QuitLevelWindow { get; init; }
    public required Template<ResultWindowCtrl> ResultWindow { get; init; }
    public required Template<NewRankWindowCtrl> NewRankWindow { get; init; }
    public required Template<UnlockedHeroWindowCtrl> UnlockedHeroWindow { get; init; }

    public void ShowGameOverlayWindow() => Show(GameOverlayWindow);

    public void ShowBoosterPackPurchaseWindow(int itemId, Action? OnSuccess) =>
        Show(
            BoosterPackPurchaseWindow,
            new BoosterPackPurchaseWindowOptions
            {
                itemId = itemId,
                OnSuccess = OnSuccess,
                singleton = "boster_pack_purchase_window",
            }
        );

    /// <summary>
    /// The battle can be paused now. A lesson can't be paused; a special mission can. A decided battle can't: the
    /// result window is on its way, and it and every window it leads to would wait on the stopped clock. The HUD's
    /// button asks this too, so that it never looks pressable when a press would be refused.
    /// </summary>
    public bool CanPause =>
        SceneController.instance.IsFighting
        && (
            !TutorialController.instance.isTutorialPlaying
            || Utils.IsSpecialMission(SceneController.instance.currentMission)
        );

    public void ShowPauseWindow()
    {
        if (CanPause)
            Show(PauseWindow);
    }

    public void ShowQuitLevelWindow() => Show(QuitLevelWindow);

    public void ShowResultWindow(bool victory) => Show(ResultWindow, new ResultWindowOptions { victory = victory });

    public void ShowNewRankWindow() => Show(NewRankWindow);

    public void ShowUnlockedHeroWindow(int itemId) =>
        Show(UnlockedHeroWindow, new UnlockedHeroWindowOptions { unlockedHeroId = itemId });

    public Template<UnitActionButtonCtrl>? GetUnitActionButtonByName(string? name) =>
        Array.Find(UnitActionButtons, button => button.Name == name);

    public void OnMissionLoaded()
    {
        CloseShopWindow();
        ShowGameOverlayWindow();
        GameOverlayWindowCtrl.instance!.OnMissionLoaded();
    }

    public void OnMissionUnloaded()
    {
        GameOverlayWindowCtrl.instance?.Close();
        // The resource bar leads to the shop even in the gaps between the windows after a battle.
        CloseShopWindow();
    }

    /// <summary>Heroes that fight on the move wait in a trench for the player's order.</summary>
    public void OnUnitReachedTrench(SceneItemBaseCtrl unit)
    {
        if (unit.itemData.runAndHit)
            GameOverlayWindowCtrl.instance?.ShowTrenchActionButton(unit.currentTrenchIndex);
    }

    public void ShowMessageLog(string message, Color color, bool topPriority = false)
    {
        if (TutorialController.instance.isTutorialPlaying)
            return;
        if (MessageLogContainer.Children.Count == MostLogLines)
            MessageLogContainer.Children[^1].Destroy();
        var line = MessageLogItem.Instantiate(MessageLogContainer);
        if (topPriority)
            line.Node.SiblingIndex = 0;
        line.SetMessage(message, color);
    }
}
