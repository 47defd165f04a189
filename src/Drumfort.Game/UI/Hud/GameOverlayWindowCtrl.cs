namespace Drumfort.Game.UI;

/// <summary>The battle's HUD. It is made anew for every mission, and lets the pointer through to the battlefield.</summary>
public sealed partial class GameOverlayWindowCtrl : ClosableWindowCtrl
{
    private const float PanelsDelay = 2f;
    private const float BannerTime = 3f;
    private const float BannerExitTime = 1f;

    private readonly ButtonBlock _heldButtons = new();
    private FrameTask? _banner;

    /// <summary>Null from the moment the HUD starts to close.</summary>
    public static GameOverlayWindowCtrl? instance => Instances.Live<GameOverlayWindowCtrl>();

    public required CanvasGroup CanvasGroup { get; init; }
    public required UiNode BottomContainer { get; init; }
    public required UiNode FinishButton { get; init; }
    public required UiNode SpecialItemModeExitButton { get; init; }
    public required UiNode TutorialScope { get; init; }
    public required UiNode TimeoutCatastropheOverlay { get; init; }
    public required BossHealthComponentCtrl BossHealthComponent { get; init; }
    public required Label MessageText { get; init; }
    public required Animator MessageContainerAnimator { get; init; }

    /// <summary>Where picked-up bananas fly to.</summary>
    public required UiNode BananaIcon { get; init; }
    public required Label CouragePointsLevelText { get; init; }
    public required Button CouragePointsRankUpgradeButton { get; init; }
    public required ResourceItemCtrl CouragePointsRankUpgradeCostPanel { get; init; }

    private static SceneController Battle => SceneController.instance;

    private static Data.CouragePointsLevelItemData? NextRank =>
        Items.instance.GetCouragePointsLevelItem(Battle.currentCouragePointsLevel + 1);

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        WindowController.instance.HideResourcePanel();
        RefreshItemContainerSizes();
        LoadItemButtons();
        LoadBoosterPackButtons();
        FinishButton.Active = __Config.IsDevelopment;
        BossHealthComponent.Node.Active = Battle.IsBossBattle;
        HideAllPanels();
        RefreshCouragePointsLevel();
        MessageText.Node.Active = false;
    }

    public void OnMissionLoaded()
    {
        ClearActionButtons();
        foreach (var button in BoosterPackItemButtons)
            button.Init();
        TimeoutCatastropheOverlay.Active = false;
        CallAfter(PanelsDelay, RevealPanels);
    }

    public override void Close()
    {
        // Also takes a shot out of the player's hand.
        DeactivateAllItemButtons(null);
        Instances.Withdraw(this);
        base.Close();
    }

    /// <summary>Takes the HUD's input away, as a lesson does while the master speaks, and greys its buttons to show it.</summary>
    public void SetInteractable(bool isTrue)
    {
        CanvasGroup.Interactable = isTrue;
        if (isTrue)
            _heldButtons.Lift();
        else
            _heldButtons.Block(Node.GetAllBelow<Button>());
    }

    public void RefreshCouragePointsLevel()
    {
        CouragePointsLevelText.Text = $"Rank {Battle.currentCouragePointsLevel}";
        CouragePointsRankUpgradeButton.Node.Active = NextRank is not null;
        if (NextRank is { cost: var cost })
            CouragePointsRankUpgradeCostPanel.SetData(cost.costType, cost.cost);
    }

    /// <summary>Flies a banner over the battlefield. A new one replaces the last, and stays its full time.</summary>
    public void ShowMessage(string message)
    {
        _banner?.Cancel();
        _banner = StartTask(_ShowBanner(message));
    }

    public void OnTimeout() => TimeoutCatastropheOverlay.Active = true;

    public void OnClickPauseButton() => UIController.instance.ShowPauseWindow();

    public void OnClickFinishButton() => Battle.Victory();

    public void OnClickCouragePointsRankUpgradeButton() => Battle.UpgradeCouragePointsRank();

    public void OnClickSpecialItemButton(int itemId) => Battle.DropUnit(itemId);

    public void OnClickSpecialItemModeExitButton()
    {
        if (Battle.isOnArtilleryMode)
            Battle.ExitArtillery();
        else if (Battle.isOnAircraftMode)
            Battle.ExitAircraft();
    }

    protected override void Awake() => Instances.Publish(this);

    protected override void Update()
    {
        if (isClosing || !Battle.warStarted)
            return;
        RefreshItemContainerSizes();
        CouragePointsRankUpgradeButton.Interactable = NextRank is { } next && Battle.IsCostAvailable(next.cost);
        // Greyed like a rank out of reach while a press would be refused, as it is in a lesson.
        PauseButton.Interactable = UIController.instance.CanPause;
        SpecialItemModeExitButton.Active = Battle.isOnArtilleryMode || Battle.isOnAircraftMode;
        if (!Battle.isPaused)
            ReadKeys();
    }

    // Not only after a pan: the window may have been resized, or the camera shaken or made to jump.
    protected override void LateUpdate() => OnUpdateScenePan();

    private void ReadKeys()
    {
        if (Keyboard.WentUp(Key.Escape))
            OnClickPauseButton();
        if (Keyboard.WentDown(Key.G) && Battle.IsFighting)
        {
            var position = Battle.Lane.StartPoint.Position + new Vector3(3, 0, 0);
            Battle.AddSceneItem(ItemIds.MegaballGift, null, isEnemy: false, position);
        }
    }

    // A script shows the panels itself.
    private void RevealPanels()
    {
        if (!TutorialController.instance.isTutorialPlaying)
            ShowAllPanels();
    }

    private IEnumerable<Wait> _ShowBanner(string message)
    {
        MessageText.Text = message;
        MessageContainerAnimator.Trigger("entry");
        MessageText.Node.Active = true;
        yield return Wait.Seconds(BannerTime);
        MessageContainerAnimator.Trigger("exit");
        yield return Wait.Seconds(BannerExitTime);
        MessageText.Node.Active = false;
    }
}
