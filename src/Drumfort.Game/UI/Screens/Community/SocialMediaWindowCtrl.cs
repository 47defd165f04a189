/*
 * Hides the button of each page already visited and pays a fixed sum for a new visit. A click
 * handler passes a link and a preference key to Follow, which pays, opens the page, stores the
 * flag and calls Refresh. The window keeps no state of its own beyond these flags in the local
 * store.
 */
namespace Drumfort.Game.UI;

/// <summary>Pays coins, once each, for visiting the game's three social pages.</summary>
public sealed class SocialMediaWindowCtrl : ClosableWindowCtrl
{
    public const int Reward = 100;

    public required Node FacebookButton { get; init; }
    public required Node YoutubeButton { get; init; }
    public required Node InstagramButton { get; init; }

    public static bool isAllFollowed => PrefKeys.Subscriptions.All(IsFollowed);

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        Refresh();
    }

    public void Refresh()
    {
        FacebookButton.Active = !IsFollowed(PrefKeys.FacebookSubscribed);
        YoutubeButton.Active = !IsFollowed(PrefKeys.YoutubeSubscribed);
        InstagramButton.Active = !IsFollowed(PrefKeys.InstagramSubscribed);
        // Closes right after the last page is visited, and also when the window is opened with
        // nothing left to visit.
        if (isAllFollowed)
            Close();
    }

    public void OnClickFacebookButton() => Follow(__Config.facebookUrl, PrefKeys.FacebookSubscribed);

    public void OnClickYoutubeButton() => Follow(__Config.youtubeUrl, PrefKeys.YoutubeSubscribed);

    public void OnClickInstagramButton() => Follow(__Config.instagramUrl, PrefKeys.InstagramSubscribed);

    public void OnClickCloseButton() => Close();

    private static bool IsFollowed(string flag) => LocalStore.instance.GetDataBool(flag, false);

    private static void GenerateReward() => SceneController.instance.GrantNow(ItemIds.Coins, Reward);

    /// <param name="flag">The page's key in the preferences, which is also its analytics event.</param>
    private void Follow(string url, string flag)
    {
        // Without a link there are no coins, no flag and no analytics event.
        if (!UIController.instance.RequireLink(url))
            return;
        GenerateReward();
        PlatformServices.Device.OpenUrl(url);
        // Must be stored before Refresh, which reads it to hide the button; a visible button would
        // pay again.
        LocalStore.instance.SetData(flag, true);
        LocalStore.instance.OnChangedUserData();
        AnalyticsController.Track(flag);
        Refresh();
    }
}
