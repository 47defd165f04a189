namespace Drumfort.Game.UI;

// Sharing, rating, feedback and the other small windows.
public sealed partial class UIController
{
    // csharpier-ignore
    private static readonly ImmutableArray<int> RatePromptMissions =
        [13, 20, 28, 34, 42, 49, 56, 64, 71, 78, 87, 91, 95];

    public required Template<ShareAppWindowCtrl> ShareAppWindow { get; init; }
    public required Template<SocialMediaWindowCtrl> SocialMediaWindow { get; init; }
    public required Template<RateAppWindowCtrl> RateAppWindow { get; init; }
    public required Template<FeedbackWindowCtrl> FeedbackWindow { get; init; }
    public required Template<FuelRewardAdWindowCtrl> FuelRewardAdWindow { get; init; }
    public required Template<PVPWindowCtrl> PVPWindow { get; init; }
    public required Template<MultiplayerWindowCtrl> MultiplayerWindow { get; init; }
    public required Template<ProfileWindowCtrl> ProfileWindow { get; init; }
    public required Template<LoginWindowCtrl> LoginWindow { get; init; }

    public void ShowShareAppWindow() => Show(ShareAppWindow);

    public void ShowSocialMediaWindow() => Show(SocialMediaWindow);

    public void ShowRateAppWindow() => Show(RateAppWindow);

    public void ShowFeedbackWindow() =>
        Show(FeedbackWindow, new() { title = "FEEDBACK", singleton = "feedback_window" });

    public void ShowFuelRewardAdWindow() => Show(FuelRewardAdWindow);

    public void ShowPVPWindow() => Show(PVPWindow);

    public void ShowMultiplayerWindow() => Show(MultiplayerWindow, new() { title = "MULTIPLAYER" });

    /// <summary>Online play has no window yet.</summary>
    public void ShowOnlineGameWindow() { }

    public void ShowProfileWindow() => Show(ProfileWindow, new() { title = "PROFILE", singleton = "profile_window" });

    public void ShowLoginWindow() => Show(LoginWindow);

    public void ShowNotAvailable() => ShowMessageWindow("Sorry! Not available.");

    public void ShowNoNetwork() => ShowMessageWindow("No network connection!");

    /// <summary>Whether a link is configured. If it isn't, the player is told.</summary>
    public bool RequireLink(string url)
    {
        if (url.Length == 0)
            ShowNotAvailable();
        return url.Length > 0;
    }

    /// <summary>After certain missions, asks a player who has not rated the game to do so.</summary>
    public void CheckAndShowRateAppWindow()
    {
        if (!LocalStore.instance.GetDataBool(PrefKeys.RatedApp, false))
            PromptAfter(RatePromptMissions, ShowRateAppWindow);
    }

    /// <summary>One request at a time is enough, so a prompt takes the place of the reminder to upgrade.</summary>
    private static void PromptAfter(ImmutableArray<int> missions, Action showPrompt)
    {
        if (!missions.Contains(SceneController.instance.currentMission))
            return;
        showPrompt();
        UpgradeRequestWindowCtrl.instance?.Close();
    }
}
