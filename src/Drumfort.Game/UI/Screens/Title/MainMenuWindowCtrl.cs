/*
 * Opens the title screen with its music and sends each button press to the controller that serves
 * it. SetOptions publishes the window, hides the resource panel and replaces whatever was playing.
 * The play button alone closes the menu, from the loading window's callback; the other handlers
 * leave it open.
 */
namespace Drumfort.Game.UI;

/// <summary>The title screen.</summary>
public sealed class MainMenuWindowCtrl : ClosableWindowCtrl
{
    private const float MusicVolume = 0.7f;

    public static MainMenuWindowCtrl? instance => Instances.Live<MainMenuWindowCtrl>();

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        WindowController.instance.HideResourcePanel();

        var sound = SoundController.instance;
        sound.StopAllSounds();
        // With music switched off the track is still started, looping at volume 0, rather than
        // skipped.
        sound.PlayMusic(sound.GetSoundByName(SoundNames.TitleMusic), loop: true, sound.isMusicOn ? MusicVolume : 0);
    }

    /// <summary>
    /// The swap waits for the callback, so the menu stays until the curtain has had its time. The
    /// missions window is shown before this one closes.
    /// </summary>
    public void OnClickPlayButton() =>
        UIController.instance.ShowLoadingWindow(() =>
        {
            SoundController.instance.StopAllSounds();
            UIController.instance.ShowMissionsWindow();
            Close();
        });

    public void OnClickConnectButton() => UIController.instance.ShowConnectWithGPGWindow();

    public void OnClickLeaderboardButton() =>
        GameServicesController.instance.ShowLeaderboardUI(GameServicesController.XpLeaderboard);

    public void OnClickRateButton()
    {
        UIController.instance.ShowRateAppWindow();
        AnalyticsController.Track("tap_rate_button");
    }

    /// <summary>The window closes itself when it has no page left to offer, which would look like a dead button.</summary>
    public void OnClickSocialButton()
    {
        if (SocialMediaWindowCtrl.isAllFollowed)
            UIController.instance.ShowMessageWindow("You follow us everywhere. Thank you!");
        else
            UIController.instance.ShowSocialMediaWindow();
    }

    public void OnClickSettingsButton() => UIController.instance.ShowSettingsWindow();
}
