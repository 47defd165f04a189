/*
 * Checks when ads are shown, when they pay and how the game waits behind them. Each test starts a
 * headless game and calls AdController or loads a mission, with either the offline ads, whose
 * readiness and result a test can set, or the built-in HouseAds card. Ads and Events look up the
 * current services at each use, so they are read only while a game runs.
 */
namespace Drumfort.Tests.Game.Services;

public sealed class AdTests
{
    private static OfflineAds Ads => (OfflineAds)PlatformServices.Ads;
    private static List<string> Events => ((OfflineAnalytics)PlatformServices.Analytics).Events;

    [Theory]
    [InlineData(true, AdResult.Finished, true)]
    [InlineData(true, AdResult.Skipped, true)]
    [InlineData(true, AdResult.Failed, false)]
    [InlineData(false, AdResult.Finished, false)]
    public void A_rewarded_ad_pays_unless_it_failed_or_was_not_ready(bool ready, AdResult result, bool pays)
    {
        using var game = HeadlessGame.Start(GameSetup.AfterWins(5));
        (Ads.Ready, Ads.Result) = (ready, result);
        bool paid = false;

        AdController.instance.ShowRewardAd(() => paid = true);
        game.Step();

        Assert.Equal((pays, pays), (paid, Events.Contains("reward_ad_finished")));
    }

    [Fact]
    public void Interstitials_need_five_wins_and_a_gap_since_any_ad_and_can_be_bought_off()
    {
        using var game = HeadlessGame.Start(GameSetup.AfterWins(4));

        Assert.False(IsShownAfter(141));
        LocalStore.instance.campaignWins = 5;
        Ads.Ready = false;
        // A try that shows nothing must not restart the gap: the next call, with no wait at all,
        // succeeds.
        Assert.False(IsShownAfter(0));
        Ads.Ready = true;
        Assert.True(IsShownAfter(0));
        Assert.False(IsShownAfter(100));
        // The rewarded ad restarts the gap. Without that, the next check would come 200 seconds
        // after the last interstitial and show one; as it is, 100 seconds are too few and 150 are
        // enough.
        AdController.instance.ShowRewardAd(null);
        Assert.False(IsShownAfter(100));
        Assert.True(IsShownAfter(50));
        LocalStore.instance.RemovePopupAds();
        Assert.False(IsShownAfter(141));

        // At 60 times the speed, 141 game seconds take a wait of 2.35. The list is cleared after
        // the wait, so only this call's ad counts.
        bool IsShownAfter(float seconds)
        {
            Time.Scale = 60;
            game.Wait(seconds / Time.Scale);
            Ads.Shown.Clear();
            AdController.instance.ShowNonRewardAd();
            return Ads.Shown.Count > 0;
        }
    }

    [Fact]
    public void The_game_waits_behind_the_built_in_card_which_pays_once()
    {
        using var game = HeadlessGame.Start(
            GameSetup.AfterWins(5) with
            {
                BeforeStart = _ => Instances.Publish<IVideoAds>(new HouseAds()),
            }
        );
        int paid = 0;

        AdController.instance.ShowRewardAd(() => paid++);
        // Asked for while the first card is still up, this one must neither pay nor queue a second
        // card.
        AdController.instance.ShowRewardAd(() => paid++);
        game.Step();
        float shownAt = Time.Now;
        game.Wait(4);
        // Game time stands still behind the card although four seconds were waited.
        Assert.Equal((0, shownAt), (paid, Time.Now));
        Assert.Empty(game.ReachableButtons());

        game.Wait(2);
        Assert.Equal((1, 1f), (paid, Time.Scale));
        Assert.Null(AdCardCtrl.instance);
    }

    [Fact]
    public void A_mission_starts_only_after_its_interstitial_card()
    {
        using var game = HeadlessGame.Start(GameSetup.AfterWins(5));
        Instances.Publish<IVideoAds>(new HouseAds());
        // One second at this speed passes 150 game seconds, enough for the gap between ads.
        Time.Scale = 150;
        game.Wait(1);
        Time.Scale = 1;

        SceneController.instance.LoadCampaign(6);
        game.Wait(2.9f);
        Assert.NotNull(AdCardCtrl.instance);
        game.Wait(2);
        Assert.False(SceneController.instance.IsFighting);

        game.WaitUntil(() => SceneController.instance.IsFighting, within: 5);
    }

    [Fact]
    public void Developers_get_a_placeholder_and_send_no_analytics()
    {
        using var game = HeadlessGame.Start(
            GameSetup.AfterWins(5) with
            {
                Config = new() { env = Drumfort.Game.Data.ENVIRONMENT.DEVELOPMENT },
            }
        );
        int paid = 0;

        AdController.instance.ShowRewardAd(() => paid++);
        game.Wait(0.5f);
        game.Click("Finish");
        AnalyticsController.Track("anything");

        Assert.Equal(1, paid);
        Assert.Empty(Events);
        // The placeholder takes the ad service's place, so the service is never asked.
        Assert.Empty(Ads.Shown);
    }
}
