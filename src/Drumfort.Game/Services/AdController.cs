/*
 * Shows ads through the platform's ad service, or in the game's own window during development.
 * ShowRewardAd answers a request and passes on the reward by callback, while ShowNonRewardAd
 * checks its own conditions and may show nothing. Outside development both restart the same gap,
 * so a finished rewarded ad also puts off the next interstitial.
 */
namespace Drumfort.Game.Services;

/// <summary>Decides when ads are shown: a rewarded one on request, and now and then one before a mission.</summary>
public sealed class AdController : Component
{
    public const string RewardedPlacement = "rewardedVideo";
    public const string InterstitialPlacement = "nonrewarded";

    private const int WinsBeforeInterstitials = 5;
    private const float SecondsBetweenAds = 140;

    private float _lastNonRewardedAdShowedTime;

    public static AdController instance => Instances.Get<AdController>();

    private static IVideoAds Ads => PlatformServices.Ads;

    protected override void Awake()
    {
        Instances.Publish(this);
        Ads.Initialise(__Config.adsGameId, testMode: __Config.IsDevelopment);
        // Counts start-up as an ad, so no interstitial appears in the first 140 seconds.
        RestartGap();
    }

    /// <summary>Runs <paramref name="callback"/> once the ad has been watched or skipped, but not if it failed.</summary>
    public void ShowRewardAd(Action? callback)
    {
        if (__Config.IsDevelopment)
        {
            UIController.instance.ShowAdWindow(callback);
            return;
        }
        if (!Ads.IsReady(RewardedPlacement))
        {
            Log.Info($"{RewardedPlacement} not ready!");
            return;
        }
        Ads.Show(
            RewardedPlacement,
            result =>
            {
                if (result == AdResult.Failed)
                {
                    Log.Info($"{RewardedPlacement} failed!");
                    return;
                }
                AnalyticsController.Track("reward_ad_finished");
                RestartGap();
                callback?.Invoke();
            }
        );
    }

    public void ShowNonRewardAd()
    {
        Log.Info("ShowNonRewardAd");
        if (LocalStore.instance.popAdsRemoved || LocalStore.instance.campaignWins < WinsBeforeInterstitials)
            return;
        // Exactly 140 seconds is still too soon: after an ad at 100, a call at 240 shows nothing
        // and one at 241 may.
        if (Time.Now - _lastNonRewardedAdShowedTime <= SecondsBetweenAds)
            return;
        if (__Config.IsDevelopment)
            UIController.instance.ShowAdWindow(null);
        else if (Ads.IsReady(InterstitialPlacement))
            Ads.Show(InterstitialPlacement);
        else
            return;
        // Reached only when an ad was asked for; one that wasn't ready returned above, so the next
        // call can try again without a new wait.
        RestartGap();
    }

    private void RestartGap() => _lastNonRewardedAdShowedTime = Time.Now;
}
