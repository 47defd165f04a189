namespace Drumfort.Tests.Game.Progress;

public sealed class CloudDocumentTests : ProgressTest
{
    [Fact]
    public void The_document_keeps_its_order_and_carries_progress_to_another_device()
    {
        Store.coinCount = 16_777_217;
        Store.StartFuelProduction(5);
        Store.SetItemLevel(ItemIds.Rhino, 6);
        Store.SaveDeck([ItemIds.Rhino, ItemIds.Slinger]);
        Store.SetPowerup(ItemIds.ShieldBooster, 4);
        Store.SetRewardCollected(ItemIds.FirstDailyReward, Clock.Now);
        Store.SetData("youtube_subscribed", true);
        Store.RemovePopupAds();
        var document = Store.GetUserData();
        Assert.Equal(
            "xp fuel_count fuel_production_start_time diamond_count coin_count daily_rewards campaign_wins troops_data "
                + "powerup_gifts popupads_removed facebook_subscribed youtube_subscribed instagram_subscribed popupads_removed",
            string.Join(' ', document.EnumerateObject().Select(member => member.Name))
        );

        using var otherDevice = HeadlessGame.Start();
        Assert.True(Store.SetUserData(document.GetRawText()));

        Assert.Equal(document.GetRawText(), Store.GetUserData().GetRawText());
        Assert.Equal(
            (16_777_217, 6, 4, true),
            (
                Store.coinCount,
                Store.GetItemLevel(ItemIds.Rhino),
                Store.GetPowerupCount(ItemIds.ShieldBooster),
                Store.popAdsRemoved
            )
        );
        Assert.Equal([ItemIds.Rhino, ItemIds.Slinger], Store.GetDeck("heroes"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{'xp': 1, 'coin_count': ")]
    [InlineData("{'xp': 1, 'instagram_subscribed': true}")]
    [InlineData("{'xp': 1, 'coin_count': 1e30}")]
    [InlineData("{'xp': 1, 'fuel_production_start_time': 4}")]
    [InlineData("{'xp': 1, 'troops_data': []}")]
    [InlineData("{'xp': 1, 'troops_data': {'levels': {'item_level_57': 'high'}}}")]
    [InlineData("{'xp': 1, 'troops_data': {'deck': '\\ud800'}}")]
    [InlineData("{'xp': 1, 'powerup_gifts': {'powerup_106': null}}")]
    [InlineData("{'xp': 1, 'daily_rewards': {'daily_reward_197': 3}}")]
    [InlineData("{'xp': 1, 'daily_rewards': 'none'}")]
    [InlineData("{'xp': -1}")]
    [InlineData("{'xp': 1, 'coin_count': -2}")]
    [InlineData("{'xp': 1, 'campaign_wins': -10}")]
    [InlineData("{'xp': 1, 'campaign_wins': 2147483647}")]
    [InlineData("{'xp': 1, 'troops_data': {'levels': {'item_level_57': 2147483647}}}")]
    [InlineData("{'xp': 1, 'troops_data': {'levels': {'item_level_57': -1}}}")]
    [InlineData("{'xp': 1, 'troops_data': {'deck': '57,418'}}")]
    [InlineData("{'xp': 1, 'troops_data': {'deck': '57,415'}}")]
    [InlineData("{'xp': 1, 'troops_data': {'deck': '57,,58'}}")]
    [InlineData("{'xp': 1, 'powerup_gifts': {'powerup_106': -4}}")]
    public void A_bad_document_is_refused_whole(string document)
    {
        var before = Prefs.Values.ToDictionary();

        Assert.False(Store.SetUserData(document.Replace('\'', '"')));

        Assert.Equal(before, Prefs.Values);
    }

    [Fact]
    public void Wins_and_levels_are_taken_up_to_the_last_mission_and_the_top_level_and_no_further()
    {
        int topLevel = Items.instance.GetSceneItemById(ItemIds.Lemur)!.GetLevelsCount();
        (Func<int, string> Member, int Top, Func<int> Taken)[] edges =
        [
            (wins => $"\"campaign_wins\": {wins}", Items.instance.missionsCount, () => Store.campaignWins),
            (
                level => $"\"troops_data\": {{\"levels\": {{\"item_level_57\": {level}}}}}",
                topLevel,
                () => Store.GetItemLevel(ItemIds.Lemur)
            ),
        ];
        foreach (var (member, top, taken) in edges)
        {
            Assert.False(Store.SetUserData($"{{\"xp\": 1, {member(top + 1)}}}"));
            Assert.True(Store.SetUserData($"{{\"xp\": 1, {member(top)}}}"));
            Assert.Equal(top, taken());
        }
    }

    [Fact]
    public void A_sparse_document_leaves_the_troops_and_cannot_reach_other_preferences()
    {
        Store.SetItemLevel(ItemIds.Lemur, 3);
        string deck = Prefs.GetString("heroes");

        Assert.True(
            Store.SetUserData(
                """
                {"xp": 9, "powerup_gifts": {"powerup_106": 4, "reset_database_happened": 1, "powerup_x": 1},
                 "daily_rewards": {"heroes": "58"}}
                """
            )
        );

        Assert.Equal((9, 20, 0, 0), (Store.xp, Store.fuelCount, Store.diamondCount, Store.campaignWins));
        Assert.Equal(
            (3, deck, 4),
            (
                Store.GetItemLevel(ItemIds.Lemur),
                Prefs.GetString("heroes"),
                Store.GetPowerupCount(ItemIds.ProductionBooster)
            )
        );
        Assert.False(Prefs.Has("reset_database_happened") || Prefs.Has("powerup_x"));
    }
}
