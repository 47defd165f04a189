/*
 * Tests the progress kept on the machine: what survives a restart, how damaged values are
 * repaired, and how decks, power-ups, deals and timers behave. Store holds the live values and
 * Prefs the saved ones. Tests of loading write to either, call Restart to run the start of the
 * game over the same preferences, and then look at both. Tests of time move the wall clock
 * instead, without playing a frame.
 */
namespace Drumfort.Tests.Game.Progress;

public sealed class LocalStoreTests : ProgressTest
{
    [Fact]
    public void Progress_survives_a_restart_even_with_no_experience()
    {
        (Store.xp, Store.coinCount, Store.diamondCount, Store.isMusicOn) = (-3, 77, -5, false);
        Store.SetItemLevel(ItemIds.Rhino, 4);
        Store.SaveDeck([ItemIds.Rhino, ItemIds.Lemur]);

        Restart();

        // The negative experience and diamonds come back as 0. The 30 wins show that a save with
        // no experience isn't mistaken for a new player.
        Assert.Equal(
            (0, 1, 77, 0, 30, false),
            (Store.xp, Store.currentRank, Store.coinCount, Store.diamondCount, Store.campaignWins, Store.isMusicOn)
        );
        Assert.Equal(4, Store.GetItemLevel(ItemIds.Rhino));
        Assert.Equal([ItemIds.Rhino, ItemIds.Lemur], Store.GetDeck("heroes"));
    }

    [Fact]
    public void Saved_values_beyond_what_the_game_holds_are_brought_within_it_at_start()
    {
        // Written straight to the preferences, past any limit in the store, so that it is the
        // start that has to correct them.
        Prefs.SetInt("campaign_wins", int.MaxValue);
        Prefs.SetInt("item_level_58", int.MaxValue);
        Prefs.SetInt("item_level_415", -7);
        Prefs.SetInt("powerup_106", -4);
        Prefs.SetInt("owed_148", -500);
        Prefs.SetString("heroes", "58,418,x,415,57");

        Restart();

        var rhino = UnitStanding.Of(ItemIds.Rhino)!;
        // Values too high drop to the last mission and the top level; too low, a level rises to 1
        // and a count to 0.
        Assert.Equal(
            (Items.instance.missionsCount, $"Level {rhino.LevelCount}/{rhino.LevelCount}", 1, 0),
            (
                Store.campaignWins,
                rhino.LevelCaption,
                Store.GetItemLevel(ItemIds.CocoBomb),
                Store.GetPowerupCount(ItemIds.ProductionBooster)
            )
        );
        // The saved text is rewritten too: 418, x and the bomb 415 go, and the rest keep their
        // order.
        Assert.Equal("58,57", Prefs.GetString("heroes"));
        // A debt below nothing would eat what is owed later.
        Assert.Equal(0, Prefs.GetInt("owed_148"));
        // What goes up to the cloud from here is a document that other machines take.
        Assert.True(Store.IsValidUserData(Store.GetUserData().GetRawText()));
    }

    [Theory]
    [InlineData("xp", "4500", 4500, 500)]
    [InlineData("campaign_wins", "30", 4500, 500)]
    [InlineData("coin_count", " 500 ", 4500, 500)]
    [InlineData("coin_count", "lots", 4500, 0)]
    [InlineData("coin_count", "-1", 4500, 0)]
    [InlineData("xp", "lots", 0, 500)]
    public void A_hand_edited_value_of_the_wrong_kind_costs_at_most_itself(string key, string text, int xp, int coins)
    {
        // The key normally holds a number. Text that reads as one, even with blanks around it, is
        // used, and anything else or a negative count becomes 0.
        Prefs.SetString(key, text);

        Restart();

        // The wins and diamonds must be untouched in each row, so one bad value doesn't discard
        // the save.
        Assert.Equal((xp, 30, coins, 12), (Store.xp, Store.campaignWins, Store.coinCount, Store.diamondCount));
        Assert.Equal(4, Store.GetDeck("heroes").Count);
        // Saved again as numbers.
        Assert.Equal<object>([xp, coins], [Prefs.Values["xp"], Prefs.Values["coin_count"]]);
    }

    [Fact]
    public void Numbers_and_texts_saved_as_the_other_kind_are_read_as_they_were_meant()
    {
        Prefs.SetString("owed_291", "2");
        Prefs.SetString("item_level_58", "4");
        Prefs.SetString("tutorial_" + ItemIds.TutorialIntro, "1");
        // A deck of one unit is a plain number as text, so it can end up saved as an int.
        Prefs.SetInt("heroes", ItemIds.Rhino);

        Restart();

        // Two supply crates, each with its one booster pack.
        Assert.Equal((2, 0), (Store.GetPowerupCount(ItemIds.ProductionBooster), Prefs.GetInt("owed_291")));
        Assert.Equal((4, true), (Store.GetItemLevel(ItemIds.Rhino), Store.IsTutorialPlayed(ItemIds.TutorialIntro)));
        Assert.Equal([ItemIds.Rhino], Store.GetDeck("heroes"));
    }

    [Fact]
    public void Only_progress_asks_for_a_cloud_save_and_never_while_loading()
    {
        int requests = 0;
        Store.CloudSaveRequested += () => requests++;

        Store.LoadUserData();
        Store.ResetLocalStore();
        Store.isMusicOn = false;
        Store.MarkTutorialAsPlayed(ItemIds.TutorialIntro);
        Store.GetCurrentDealIndex();
        // Loading, a reset, a setting, a tutorial and a look at the deals must not ask for a save.
        Assert.Equal(0, requests);

        Store.coinCount++;
        Store.AddPowerup(ItemIds.ShieldBooster, 1);
        Store.StartFuelProduction(0);
        // One request for each of the three changes, so the count also catches a change that asks
        // twice.
        Assert.Equal(3, requests);
    }

    [Fact]
    public void A_requested_reset_starts_over_but_keeps_hero_levels_and_tutorials()
    {
        Store.SetItemLevel(ItemIds.Lemur, 5);
        Store.SetItemLevel(ItemIds.HiddenBomb, 5);
        Store.SetPowerup(ItemIds.ShieldBooster, 2);
        Store.RemovePopupAds();
        Prize.Promise(ItemIds.Coins, 300);
        // Only sets the flag; the reset itself happens during the next start.
        Store.SetData("reset_database_happened", true);

        Restart();

        Assert.Equal((0, 0, 20, false), (Store.xp, Store.campaignWins, Store.fuelCount, Store.popAdsRemoved));
        // The coins are exactly the initial count, so the 300 promised above are dropped and not
        // paid out on top.
        Assert.Equal(
            (Items.instance.GetResourceItem(ItemIds.Coins)!.initialCount, 0),
            (Store.coinCount, Prefs.GetInt("owed_148"))
        );
        // Only the hero keeps level 5; the bomb falls back to 1.
        Assert.Equal(
            (5, 1, 0),
            (
                Store.GetItemLevel(ItemIds.Lemur),
                Store.GetItemLevel(ItemIds.HiddenBomb),
                Store.GetPowerupCount(ItemIds.ShieldBooster)
            )
        );
        Assert.Equal([ItemIds.SpearMonkey], Store.GetDeck("heroes"));
        Assert.True(Store.IsTutorialPlayed(ItemIds.TutorialMission2));
        // The default -1 tells a flag stored as 0 from one that was deleted.
        Assert.Equal(0, Prefs.GetInt("reset_database_happened", -1));
    }

    [Fact]
    public void A_deck_takes_unlocked_units_while_it_has_slots_and_skips_bad_ids()
    {
        // Just 57 and 56 are usable here: the rest is empty, no number, an unknown id, a bomb, a
        // repeat, or too large for an int. The blank before 56 does no harm.
        Prefs.SetString("heroes", "57,,x,99999,415,57, 56,99999999999");
        foreach (
            int id in new[]
            {
                ItemIds.Tiger,
                ItemIds.DrumFort,
                ItemIds.Lemur,
                ItemIds.Rhino,
                ItemIds.Slinger,
                ItemIds.Gunner,
            }
        )
            Store.HireUnit(id, true);
        // Lemur is already in as 57, Rhino adds 58, and 438 takes the fourth and last slot.
        Assert.Equal("57,56,58,438", Prefs.GetString("heroes"));

        // Of five bombs the first four fit, so HeavyBomb is cut. Removing MelonBomb then leaves
        // three.
        Store.SaveDeck([
            ItemIds.CocoBomb,
            ItemIds.MelonBomb,
            ItemIds.WaterBalloon,
            ItemIds.PoisonBomb,
            ItemIds.HeavyBomb,
        ]);
        Store.RemoveFromDeck(ItemIds.MelonBomb);
        Assert.Equal([ItemIds.CocoBomb, ItemIds.WaterBalloon, ItemIds.PoisonBomb], Store.GetDeck("shots"));
    }

    [Fact]
    public void A_hired_power_up_comes_stocked_and_runs_out()
    {
        Store.HireUnit(ItemIds.Megaball, true);

        // UsePowerup returns false once the stock is empty. Ten tries must be more than the
        // initial count, or the stock would not run out.
        int used = Enumerable.Range(0, 10).Count(_ => Store.UsePowerup(ItemIds.Megaball));

        Assert.Equal((Items.instance.powerupInitialCount, 0), (used, Store.GetPowerupCount(ItemIds.Megaball)));
    }

    [Fact]
    public void Deals_take_turns_and_a_clock_set_back_skips_none()
    {
        var deals = Items.instance.GetMarketIds((int)Data.ShopIDs.DEAL_LIST);
        float offerTime = Items.instance.GetShopItem(deals[0])!.offerTime;
        // 5 is beyond the list of deals, and the first call must bring it back to 0.
        Prefs.SetInt("last_showed_deal_index", 5);

        // The query itself moves the deals on, so each result depends on the calls before it and
        // the order of the steps matters.
        int IndexAfter(float seconds)
        {
            MoveClock(seconds);
            return Store.GetCurrentDealIndex();
        }

        // Setting the clock back by 60 starts the current offer anew from that moment: offerTime -
        // 1 later it still stands, and one second more brings deal 1. After deal 2 the turn
        // returns to 0.
        Assert.Equal([0, 0, 0, 1, 2, 0], new[] { 0, -60, offerTime - 1, 1, offerTime, offerTime }.Select(IndexAfter));
    }

    [Fact]
    public void Elapsed_times_count_whole_seconds_and_are_never_negative()
    {
        Store.StartFuelProduction(30);
        Store.markedTimer.Register("timer_test");
        MoveClock(15);
        Store.markedTimer.Register("timer_test");
        // Fuel counts the 30 seconds given at the start plus 15. The second Register doesn't
        // restart the timer, or it would read 0.
        Assert.Equal((45, 15f), (Store.GetFuelProductionTime(), Store.markedTimer.GetElapsedTime("timer_test")));

        MoveClock(-3600);
        Assert.Equal((0, 0f), (Store.GetFuelProductionTime(), Store.markedTimer.GetElapsedTime("timer_test")));
    }

    [Fact]
    public void A_reward_never_collected_is_due_in_ten_seconds_whatever_its_period()
    {
        string reward = CatalogueText.Item(7, "'C': {'t': 5430}");
        Items.instance.Fill(CatalogueText.With(CatalogueText.Group("DAILY_REWARDS", reward)));

        // A period of 5430 seconds that began 5420 seconds ago has 10 left.
        Assert.Equal(Clock.Now.AddSeconds(-5420), Store.GetLastCollectedTimeOfReward(7));

        Store.ResetAllDailyRewardsData();
        // After a reset the last collection lies at the earliest possible date, so the reward no
        // longer has ten seconds to wait.
        Assert.Equal(DateTime.MinValue, Store.GetLastCollectedTimeOfReward(7));
    }
}
