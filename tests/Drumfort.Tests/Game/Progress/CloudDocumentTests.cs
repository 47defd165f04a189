/*
 * Exercises the JSON document that carries a player's progress between devices, written by
 * Store.GetUserData and read by Store.SetUserData. A document is either taken, with gaps filled
 * and foreign keys ignored, or refused with the progress left as it was. The refusal is tested for
 * faults found by checking and for one that strikes while values are being written. Store and
 * Prefs stand for the game now running, so a test that starts a second game talks to that one from
 * then on.
 */
namespace Drumfort.Tests.Game.Progress;

public sealed class CloudDocumentTests : ProgressTest
{
    /// <summary>Differs from the progress of the machine in every part that the document carries.</summary>
    private const string Document = """
        {"xp": 9000, "fuel_count": 3, "fuel_production_start_time": "2030-06-01T11:00:00", "diamond_count": 77,
         "coin_count": 4321, "daily_rewards": {"daily_reward_197": "2030-06-01T10:00:00"}, "campaign_wins": 45,
         "troops_data": {"hired_data": {"57": 1, "58": 1}, "levels": {"item_level_57": 4, "item_level_58": 3},
                         "deck": "58,57"},
         "powerup_gifts": {"powerup_106": 9}, "popupads_removed": 1, "facebook_subscribed": 0,
         "youtube_subscribed": 0, "instagram_subscribed": 1}
        """;

    [Fact]
    public void The_document_keeps_its_order_and_carries_progress_to_another_device()
    {
        // 16,777,217 is two to the power of 24 plus one, the first whole number a float can't
        // hold. A count that passed through a float would come back as 16,777,216.
        Store.coinCount = 16_777_217;
        Store.StartFuelProduction(5);
        Store.SetItemLevel(ItemIds.Rhino, 6);
        Store.SaveDeck([ItemIds.Rhino, ItemIds.Slinger]);
        Store.SetPowerup(ItemIds.ShieldBooster, 4);
        Store.SetRewardCollected(ItemIds.FirstDailyReward, Clock.Now);
        Store.SetData("youtube_subscribed", true);
        Store.RemovePopupAds();
        var document = Store.GetUserData();
        // EnumerateObject yields members as written and repeats a doubled name, so
        // popupads_removed shows up both tenth and last.
        Assert.Equal(
            "xp fuel_count fuel_production_start_time diamond_count coin_count daily_rewards campaign_wins troops_data "
                + "powerup_gifts popupads_removed facebook_subscribed youtube_subscribed instagram_subscribed popupads_removed",
            string.Join(' ', document.EnumerateObject().Select(member => member.Name))
        );

        // From here Store is that of the fresh game, which has none of the values set above.
        using var otherDevice = HeadlessGame.Start();
        Assert.True(Store.SetUserData(document.GetRawText()));

        // Comparing the raw text covers every member at once, including the times and flags not
        // checked one by one below.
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
        // A copy is needed, as Prefs.Values itself would show later changes. Most rows start with
        // a valid xp of 1, so a reader that stored values as it went would leave that 1 behind.
        var before = Prefs.Values.ToDictionary();

        Assert.False(Store.SetUserData(document.Replace('\'', '"')));

        Assert.Equal(before, Prefs.Values);
    }

    [Fact]
    public void Wins_and_levels_are_taken_up_to_the_last_mission_and_the_top_level_and_no_further()
    {
        // 57 in the document below is the Lemur, so its own number of levels is the limit.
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
        // For each limit, one above it must be refused and the limit itself taken and read back
        // unchanged. Too high a value is thus turned down here and not lowered to fit.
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

        // The gifts and rewards hold names of other preferences. Written without a check, they
        // would request a reset or replace the deck; they are passed over while the document as a
        // whole is accepted.
        Assert.True(
            Store.SetUserData(
                """
                {"xp": 9, "powerup_gifts": {"powerup_106": 4, "reset_database_happened": 1, "powerup_x": 1},
                 "daily_rewards": {"heroes": "58"}}
                """
            )
        );

        // Missing counts don't keep their old values: fuel goes to 20, diamonds and wins to 0.
        Assert.Equal((9, 20, 0, 0), (Store.xp, Store.fuelCount, Store.diamondCount, Store.campaignWins));
        // Without troops_data, the level and the deck set before remain, while the valid gift for
        // 106 arrives.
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

    // Something that the check can't foresee goes wrong half-way in: a store that fails, a value the runtime can't
    // read. The planted fault comes just after the key is written.
    [Theory]
    [InlineData("xp", "9000")]
    [InlineData("coin_count", "4321")]
    [InlineData("daily_reward_197", "2030-06-01T10:00:00")]
    [InlineData("item_level_57", "4")]
    [InlineData("powerup_106", "9")]
    [InlineData("instagram_subscribed", "1")]
    public void A_document_that_fails_on_the_way_in_leaves_every_part_of_the_progress_as_it_was(
        string key,
        string written
    )
    {
        // Writing the document gives a level to a hero without one, so it comes first.
        var (document, preferences, progress) = (
            Store.GetUserData().GetRawText(),
            Prefs.Values.ToDictionary(),
            Progress()
        );
        // The fault must strike once. Undoing the import changes preferences too, and while the
        // key still held the written value a second throw would break the undoing itself.
        bool planted = false;
        void Fault()
        {
            // Changed names no key, so the handler recognises the moment by the value that the
            // document brings.
            if (!planted && Prefs.GetString(key) == written)
            {
                planted = true;
                throw new InvalidOperationException($"the store failed after {key}");
            }
        }
        Prefs.Changed += Fault;
        try
        {
            Assert.False(Store.SetUserData(Document));
        }
        finally
        {
            Prefs.Changed -= Fault;
        }

        // Without this the test could pass on a document refused by the check, with nothing ever
        // written.
        Assert.True(planted);
        Assert.Equal(preferences, Prefs.Values);
        // The store also holds values in memory, which equal preferences alone wouldn't prove
        // restored.
        Assert.Equal(progress, Progress());
        Assert.Equal(document, Store.GetUserData().GetRawText());
        // The same document now goes in, so it was valid and the failure left the store usable.
        Assert.True(Store.SetUserData(Document));
        Assert.Equal(
            (9000, 4321, 77, 45, 4),
            (Store.xp, Store.coinCount, Store.diamondCount, Store.campaignWins, Store.GetItemLevel(ItemIds.Lemur))
        );
    }

    [Fact]
    public void A_document_with_a_time_that_the_runtime_throws_on_is_taken_whole() =>
        InLanguage(
            "ar-SA/Hijri",
            () =>
            {
                // The Hijri calendar in .NET ends in the fourth month of the year 9666. Both dates
                // lie after that, where parsing can throw instead of reporting failure.
                string document = Document
                    .Replace("2030-06-01T11:00:00", "9666-05-01")
                    .Replace("2030-06-01T10:00:00", "14/12/9666");

                // An unreadable time in a text is no reason to refuse, whereas a number in its
                // place is, as the rows for bad documents show.
                Assert.True(Store.SetUserData(document));

                Assert.Equal(
                    (9000, 3, 77, 4321, 45, 4, 9, true),
                    (
                        Store.xp,
                        Store.fuelCount,
                        Store.diamondCount,
                        Store.coinCount,
                        Store.campaignWins,
                        Store.GetItemLevel(ItemIds.Lemur),
                        Store.GetPowerupCount(ItemIds.ProductionBooster),
                        Store.popAdsRemoved
                    )
                );
                Assert.Equal([ItemIds.Rhino, ItemIds.Lemur], Store.GetDeck("heroes"));
                // Times that are no time here are taken for now.
                Assert.InRange(Store.GetFuelProductionTime(), 0, 2);
                // The two seconds allow for time passing between the import and this check.
                Assert.Equal(
                    Clock.Now,
                    Store.GetLastCollectedTimeOfReward(ItemIds.FirstDailyReward),
                    TimeSpan.FromSeconds(2)
                );
            }
        );

    /// <summary>What the store keeps at hand besides the preferences.</summary>
    private static (int, int, int, int, int, int, bool) Progress() =>
        (
            Store.xp,
            Store.currentRank,
            Store.coinCount,
            Store.diamondCount,
            Store.fuelCount,
            Store.campaignWins,
            Store.popAdsRemoved
        );
}
