/*
 * Covers the small menu windows: rating, sharing, social pages, feedback, the torch ad and online
 * play. Tests set the device's network state, restart with Linked where links are needed, and then
 * click through a window. Results are read from Store, from the windows, and from what the offline
 * device and HTTP service recorded. Where feedback needs an answer, a test publishes its own IHttp
 * after the restart and before sending.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class SmallWindowTests : MenuTest
{
    /// <summary>
    /// The last path segment differs for each address, and the test of paid links compares just
    /// those segments.
    /// </summary>
    private static readonly GameConfig Linked = new()
    {
        storePageUrl = "https://example.com/store",
        facebookUrl = "https://example.com/news",
        youtubeUrl = "https://example.com/videos",
        instagramUrl = "https://example.com/pictures",
        feedbackWebhookUrl = "https://example.com/feedback",
    };

    private static OfflineDevice Device => (OfflineDevice)PlatformServices.Device;

    [Theory]
    [InlineData("Rate", "Rate")]
    [InlineData("Share", "Share")]
    [InlineData("Social", "Videos")]
    public void A_link_that_is_not_configured_says_so_and_pays_nothing(string window, string button)
    {
        Click(window, button);

        Assert.True(Game.Shows("Sorry! Not available."));
        Assert.Equal(3000, Store.coinCount);
        Assert.Empty(Device.OpenedUrls);
        Assert.Empty(Device.Shared);
    }

    [Fact]
    public void Rating_and_each_social_page_pay_once_and_sharing_pays_for_the_link()
    {
        RestartWith(Linked);

        // Opens the window and rates, twice over: the store page opens both times, but the 500
        // coins come once.
        Click("Rate", "Rate", "Rate", "Rate");
        Assert.Equal(3500, Store.coinCount);

        Click("Social", "News", "Videos");
        // A page that has paid loses its button, and the window goes once the third is used. Three
        // pages at 100 coins take 3500 to 3800.
        Assert.Null(Game.FindButton("News"));
        Click("Pictures");
        Assert.Null(Game.Find<SocialMediaWindowCtrl>());
        Assert.Equal(3800, Store.coinCount);
        Assert.Equal(["store", "store", "news", "videos", "pictures"], Device.OpenedUrls.Select(Path.GetFileName));

        Click("Share", "Share");
        Assert.EndsWith(Linked.storePageUrl, Assert.Single(Device.Shared).Text);
        Assert.Equal(4050, Store.coinCount);
    }

    /// <summary>
    /// A request goes out only with both an address and a network. Even then the offline service
    /// does not deliver it, so the text stays in all three cases.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void Feedback_that_does_not_get_through_is_kept(bool hasWebhook, bool hasNetwork, int attempts)
    {
        if (hasWebhook)
            RestartWith(Linked);
        Device.IsNetworkReachable = hasNetwork;
        TypeFeedback("More bananas");

        Click("Send");

        Assert.Equal(attempts, ((OfflineHttp)PlatformServices.Http).Sent.Count);
        Assert.Equal("More bananas", FeedbackWindowCtrl.instance!.InputField.Text);
        Assert.True(Game.Shows("wasn't sent"));
    }

    [Fact]
    public void Typing_the_developer_keys_only_types_and_sent_feedback_is_cleared()
    {
        RestartWith(Linked);
        Device.IsNetworkReachable = true;
        Instances.Publish<IHttp>(new WillingServer());

        TypeFeedback("vdah sgix");

        var field = FeedbackWindowCtrl.instance!.InputField;
        Assert.Equal("vdah sgix", field.Text);
        // The typed letters must reach the field alone: time still runs at normal speed and the 12
        // wins are unchanged.
        Assert.Equal((1f, 12), (Time.Scale, Store.campaignWins));
        Assert.Same(FeedbackWindowCtrl.instance, Game.Find<ClosableWindowCtrl>());
        Click("Send");
        Assert.Equal("", field.Text);
        Assert.Null(MessageWindowCtrl.instance);
    }

    /// <summary>
    /// Both replies have the outcome Finished; a refused one still counts as not delivered, so its
    /// text is kept.
    /// </summary>
    [Theory]
    [InlineData(true, "More bananas")]
    [InlineData(false, "")]
    public void Feedback_stays_until_its_post_gets_through_even_if_the_window_was_closed(bool isRefused, string kept)
    {
        RestartWith(Linked);
        Device.IsNetworkReachable = true;
        var server = new SlowServer();
        Instances.Publish<IHttp>(server);
        TypeFeedback("More bananas");

        // Both windows are closed while the post is pending, so the reply arrives with no feedback
        // window open.
        Click("Send", "close", "close");
        server.Answer(new HttpReply(HttpOutcome.Finished) { IsRefused = isRefused });
        Click("Settings", "Feedback");

        Assert.Equal(kept, FeedbackWindowCtrl.instance!.InputField.Text);
    }

    [Fact]
    public void The_fuel_ad_pays_six_torches()
    {
        Click("Shop", "Free torches", "Watch");

        Assert.Equal(26, Store.fuelCount);
        Assert.Null(FuelRewardAdWindowCtrl.instance);
    }

    [Theory]
    [InlineData(false, "No network connection!")]
    [InlineData(true, "Sorry! Not available.")]
    public void Online_play_says_why_it_is_shut(bool hasNetwork, string reason)
    {
        Device.IsNetworkReachable = hasNetwork;

        Click("Versus", "Multiplayer", "Play online");

        Assert.True(Game.Shows(reason));
    }

    /// <summary>
    /// Mission 13 asks unless the player has already rated, while mission 11 does not ask at all.
    /// </summary>
    [Theory]
    [InlineData(13, false, true)]
    [InlineData(13, true, false)]
    [InlineData(11, false, false)]
    public void Certain_missions_end_in_a_request_for_a_rating(int mission, bool hasRated, bool isAsked)
    {
        Store.SetData(PrefKeys.RatedApp, hasRated);
        MainMenuWindowCtrl.instance!.Close();
        SceneController.instance.LoadCampaign(mission);
        Game.Wait(4);

        SceneController.instance.UnloadMission();
        Game.WaitFor<MissionsWindowCtrl>();

        Assert.Equal(isAsked, RateAppWindowCtrl.instance is not null);
    }

    /// <summary>
    /// Leaves the feedback window open with the text unsent. The field is clicked first so that the
    /// keys go to it.
    /// </summary>
    private void TypeFeedback(string text)
    {
        Click("Settings", "Feedback");
        Game.Click(FeedbackWindowCtrl.instance!.InputField.Node);
        Game.Type(text);
    }

    /// <summary>Answers when the test says so.</summary>
    private sealed class SlowServer : IHttp
    {
        /// <summary>
        /// Holds the callback of the latest Send, which a further Send replaces. Until the first
        /// one it is null and Answer does nothing.
        /// </summary>
        private Action<HttpReply>? _done;

        public void Send(HttpCall call, Action<HttpReply>? done = null) => _done = done;

        public void Answer(HttpReply reply) => _done?.Invoke(reply);
    }

    private sealed class WillingServer : IHttp
    {
        /// <summary>
        /// Replies inside Send itself, so the feedback is already delivered when the call returns.
        /// </summary>
        public void Send(HttpCall call, Action<HttpReply>? done = null) => done?.Invoke(new(HttpOutcome.Finished));
    }
}
