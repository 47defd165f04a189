namespace Drumfort.Game.UI;

/// <summary>Sound, account and progress settings, with a panel of tools in the development environment.</summary>
public sealed class SettingsWindowCtrl : SoundSwitchesWindowCtrl
{
    /// <summary>Stands in for the policy while no link to one is configured.</summary>
    private const string PrivacyNote =
        "Your progress and play statistics are kept on this computer. Signing in copies your progress to your cloud folder.";

    /// <summary>What <see cref="LocalStore.ResetLocalStore"/> takes and leaves, in the player's words.</summary>
    private const string ResetQuestion =
        "Missions, rank, coins, diamonds, torches, boosters, heroes and special upgrades start again, "
        + "and ads come back. Hero and shot upgrades, your shots, power-ups and the lessons learnt stay. "
        + "No way back!";

    public static SettingsWindowCtrl? instance => Instances.Live<SettingsWindowCtrl>();

    /// <summary>The developer panel.</summary>
    public required Node RightContainer { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        RightContainer.Active = __Config.IsDevelopment;
    }

    public void OnClickPrivacyPolicyButton()
    {
        if (__Config.privacyPolicyUrl.Length > 0)
            PlatformServices.Device.OpenUrl(__Config.privacyPolicyUrl);
        else
            UIController.instance.ShowMessageWindow(PrivacyNote, 0);
    }

    public void OnClickFeedbackButton()
    {
        Close();
        UIController.instance.ShowFeedbackWindow();
    }

    public void OnClickSimulateButton()
    {
        Close();
        UIController.instance.ShowLoginWindow();
    }

    /// <summary>Asks first. Only the explicit answer resets: the first button, the cross and any way out keep the save.</summary>
    public void OnClickResetButton() =>
        UIController.instance.ShowAlertWindow(
            "RESET PROGRESS?",
            ResetQuestion,
            "Keep",
            "Reset",
            null,
            LocalStore.instance.ResetLocalStore,
            enableCloseButton: true
        );

    public void OnClickSaveButton() => LocalStore.instance.LinkWithGooglePlayGames(__Config.TEST_GPG_UID);

    public void OnClickGPGSignInButton() => UIController.instance.ShowConnectWithGPGWindow();

    public void OnClickTest1Button() => LocalStore.instance.UploadToCloud();

    public void OnKeyValueStoreDidInitialise(bool success) =>
        GameServicesController.instance.OnKeyValueStoreDidInitialise(success);

    public void OnKeyValueStoreDidSynchronise(bool success) =>
        GameServicesController.instance.OnKeyValueStoreDidSynchronise(success);

    public void Sychronise() => GameServicesController.instance.Sychronise();

    public void OnClickRestartAppButton() => Main.instance.Restart(false);

    public void OnClickUnlockBomberButton() => LocalStore.instance.HireUnit(ItemIds.Bomber, true);

    protected override void Awake() => Instances.Publish(this);
}
