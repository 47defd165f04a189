/*
 * Checks how a battle is decided and what the decision leaves behind in the saved game: wins,
 * defeats, rewards, power-ups and the deck. Tests reach the end either by letting the battle play
 * out or by calling Victory or Defeated directly. They then go on acting, by dropping, pausing,
 * leaving or restarting, to show that the first decision stands and that nothing is credited twice
 * or spent afterwards.
 */
namespace Drumfort.Tests.Game.Battle;

public sealed class OutcomeTests : BattleTest
{
    private const int Mission = 9;

    /// <summary>Winning it unlocks a hero.</summary>
    private const int SlingerMission = 6;

    /// <summary>
    /// The amount depends on the wins stored at the moment of the call, so read it before the
    /// mission is won. Afterwards it gives the smaller pay of a replay.
    /// </summary>
    private static int Coins(int mission) =>
        Items.instance.GetRewardsFromMission(mission, Data.MissionType.CAMPAIGN)[ItemIds.Coins];

    [Fact]
    public void Beating_every_wave_wins_the_mission_and_its_rewards_are_saved()
    {
        Begin(Mission, wins: Mission - 1, withWaves: true);
        var (prize, fuel) = (Coins(Mission), Store.fuelCount);
        // A count other than zero lets the last assertion show that the win resets it.
        Store.SetCurrentCampaignDefeatCount(2);
        Battle.DropUnitAndStartWalk(ItemIds.DeveloperHero);

        Game.WaitUntil(() => Store.campaignWins == Mission, within: 300);
        // The fuel was read once the battle had begun, so the win must add the mission's cost on
        // top of that.
        Assert.Equal(fuel + Items.instance.missionCost, Store.fuelCount);

        // Closed at the result window, before the rewards were collected.
        Restart();
        Assert.Equal((Mission, prize, 0), (Store.campaignWins, Store.coinCount, Store.GetCurrentCampaignDefeatCount()));
    }

    [Theory]
    [InlineData(Mission - 1, 1)]
    [InlineData(Mission, 0)]
    public void Losing_the_castle_is_a_defeat_that_counts_only_in_the_next_unwon_mission(int wins, int defeats)
    {
        Begin(Mission, wins, withWaves: true);

        // No hero is dropped, so the waves reach the castle unopposed.
        Game.WaitUntil(() => Battle.warEnded, within: 600);
        // A victory that arrives after the defeat must change nothing.
        Battle.Victory();
        Game.Wait(3);

        Assert.True(Stage.castle!.isDestroyed);
        Assert.False(Battle.IsWon);
        // Mission 9 is the next unwon one after 8 wins, so the defeat counts. After 9 wins it is a
        // replay, and the count stays at 0.
        Assert.Equal((wins, defeats), (Store.campaignWins, Store.GetCurrentCampaignDefeatCount()));
    }

    [Fact]
    public void A_fort_that_falls_after_the_win_leaves_it_a_win()
    {
        Begin();
        Battle.Victory();
        // The fall of the castle would be a defeat, had the battle not been decided already.
        Stage.castle!.Kill();
        Game.Wait(2);

        Assert.True(Battle.IsWon);
        Assert.Equal("Yeah! You Won!", ResultWindowCtrl.instance!.TitleText.Text);
    }

    [Fact]
    public void Leaving_right_after_a_victory_credits_that_mission_and_not_the_next()
    {
        Begin(Mission, wins: Mission - 1);
        int prize = Coins(Mission);

        Battle.Victory();
        // No time passes between the victory, the unloading and the next mission, so the credit
        // cannot depend on the result window having come up.
        Battle.UnloadMission();
        Load(Mission + 1);

        Assert.Equal((Mission, prize), (Store.campaignWins, Store.coinCount));
        Assert.False(Battle.warEnded);
    }

    [Fact]
    public void A_power_ups_starting_stock_comes_with_the_first_win_only()
    {
        StartGame(wins: 10);
        int mission = Record(ItemIds.Megaball).unlockMission;
        // The first pass expects the starting stock. The stock is then set to 40, and the second
        // win of the same mission must leave it at 40.
        foreach (int expected in (int[])[Items.instance.powerupInitialCount, 40])
        {
            Load(mission);
            Battle.Victory();
            Game.Wait(2);
            Assert.Equal(expected, Store.GetPowerupCount(ItemIds.Megaball));
            Battle.UnloadMission();
            Store.SetPowerup(ItemIds.Megaball, 40);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_first_win_of_a_heros_mission_puts_the_hero_in_the_deck(bool isReplay)
    {
        StartGame(wins: isReplay ? SlingerMission : SlingerMission - 1);
        Store.SaveDeck([ItemIds.SpearMonkey]);

        Load(SlingerMission);
        Battle.Victory();
        Game.Wait(2);
        Battle.UnloadMission();

        // A replay must not put back a hero that is missing from the deck, since the player may
        // have taken it out.
        Assert.Equal(
            isReplay ? [ItemIds.SpearMonkey] : [ItemIds.SpearMonkey, ItemIds.Slinger],
            Store.GetDeck(DeckTypes.Heroes)
        );
    }

    // Once the time is up every monster may pass every trench, but the boss passing its own is still a defeat.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_boss_battle_ends_both_ways_and_leaves_the_campaign_alone(bool heroWins, bool isTimedOut)
    {
        StartGame(wins: 4);
        Battle.LoadBoss(Items.instance.GetMarketIds(ItemIds.BossMarket)[0]);
        Game.WaitUntil(() => Battle.IsFighting);
        // Single also checks that the boss fights alone.
        var boss = Battle.enemyUnitsPooler.Living.Single();
        Assert.Null(Stage.castle);
        Assert.Equal(3, Battle.Lane.Trenches.Count);
        if (heroWins)
            Battle.DropUnitAndStartWalk(ItemIds.DeveloperHero);
        if (isTimedOut)
            Stage.StartTimeoutCatastrophe();

        Game.WaitUntil(() => Battle.warEnded, within: 300);
        Game.Wait(2);

        Assert.Equal(heroWins, boss.isDestroyed);
        Assert.Equal(heroWins, Battle.earnedRewards is not null);
        // Without the hero the boss must end in the last of the three trenches, index 2, whether
        // or not the time ran out.
        Assert.True(heroWins || boss.currentTrenchIndex == 2);
        Assert.Equal((4, 0), (Store.campaignWins, Store.GetCurrentCampaignDefeatCount()));
    }

    [Fact]
    public void A_battle_that_is_decided_takes_nothing_more_from_the_players_stock()
    {
        Begin();
        // One of each is in stock, so a use after the victory would show as a zero.
        Store.SetPowerup(ItemIds.Megaball, 1);
        Store.SetPowerup(ItemIds.ShieldBooster, 1);
        Battle.currentCouragePoints = 99;

        Battle.Victory();
        Battle.DropUnit(ItemIds.Megaball);
        Battle.DropBoosterPacks(ItemIds.ShieldBooster, null);

        Assert.Equal((1, 1), (Store.GetPowerupCount(ItemIds.Megaball), Store.GetPowerupCount(ItemIds.ShieldBooster)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_battle_is_decided_neither_a_drag_nor_a_tap_spends_bananas(bool isWon)
    {
        Begin();
        Battle.currentCouragePoints = 99;
        // The bomb is armed while the battle still runs, so its release below comes from a drag
        // that began in time.
        Battle.ReadyDragAndDropUnit(ItemIds.HeavyBomb);

        if (isWon)
            Battle.Victory();
        else
            Battle.Defeated();
        Battle.OnStopDragAndDrop(new Vector3(8, 0, 0));
        Battle.DropUnit(ItemIds.SpearMonkey);

        // The purse is untouched and the armed bomb has been dropped from the hand, which -1
        // shows.
        Assert.Equal((99, -1), (Battle.currentCouragePoints, Battle.GetReadyDropUnit()));
        Assert.DoesNotContain(
            Battle.userUnitsPooler.Living,
            unit => unit.ItemId is ItemIds.HeavyBomb or ItemIds.SpearMonkey
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_battle_is_decided_no_masks_or_ranks_are_bought_and_the_cave_sends_nobody(bool isWon)
    {
        Begin();
        Battle.currentCouragePoints = 99;
        int rank = Battle.currentCouragePointsLevel;

        if (isWon)
            Battle.Victory();
        else
            Battle.Defeated();
        Battle.DropMask();
        Battle.DropSpecialItem(ItemIds.GasMask);
        Battle.UpgradeCouragePointsRank();
        Assert.Equal((99, false), (Battle.currentCouragePoints, Battle.isMaskActivatedUser));
        Assert.Equal(rank, Battle.currentCouragePointsLevel);

        // Both ways of sending monsters are tried, the timeout and a direct parachute drop. The
        // long wait gives late arrivals time to show up.
        Stage.StartTimeoutCatastrophe();
        Assert.Null(Battle.DropEnemyWithParachute(ItemIds.Parachutist));
        Game.Wait(30);
        Assert.Equal(0, Battle.GetEnemyUnitCount());
    }

    // Asked for in the breath before the result window, the pause is refused; asked for in the very frame of the
    // last blow, whose time is already counted out, the result takes it away.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_decided_battle_is_not_held_by_a_pause_and_its_result_comes_on_time(bool isPausedFirst)
    {
        Begin();
        if (isPausedFirst)
        {
            UI.ShowPauseWindow();
            // One step lets the pause take hold before the battle is decided.
            Game.Step();
            Battle.Defeated();
        }
        else
        {
            Battle.Victory();
            Game.Wait(1.4f);
            // The result window is not yet due at 1.4 seconds, so this request falls into the gap
            // before it.
            Hud.OnClickPauseButton();
        }
        Game.Wait(1);

        Assert.Null(PauseWindowCtrl.instance);
        Assert.False(Battle.isPaused);
        Assert.NotNull(ResultWindowCtrl.instance);
    }

    [Fact]
    public void Developer_keys_win_nothing_outside_a_running_battle()
    {
        StartGame(wins: Mission - 1);
        // The same keys are typed in the menu and again while the mission loads. Neither may
        // count, although V alone wins once the fighting has started.
        Game.Type("vdxig");
        Battle.LoadCampaign(Mission);
        Game.Type("vdxig");
        Game.WaitUntil(() => Battle.IsFighting);
        Assert.Equal(Mission - 1, Store.campaignWins);

        Game.Press(Key.V);
        Game.Wait(2);
        Assert.Equal(Mission, Store.campaignWins);
    }

    [Fact]
    public void A_booster_or_mask_from_the_last_battle_does_not_end_this_battles_early()
    {
        Begin();
        float duration = Items.instance.GetBoosterPackItem(ItemIds.ShieldBooster)!.duration;
        Store.SetPowerup(ItemIds.ShieldBooster, 2);
        // This starts a timer in the first battle. Were it to live on, it would switch off the
        // second battle's booster too soon.
        Battle.DropBoosterPacks(ItemIds.ShieldBooster, null);
        Battle.UseMask(isEnemy: false);
        Battle.UnloadMission();
        Load(OpenLane);
        Assert.False(Battle.isShieldBoosterPackActive || Battle.isMaskActivatedUser);

        Battle.DropBoosterPacks(ItemIds.ShieldBooster, null);
        // Half a second before its full duration the booster must still run, and half a second
        // after it must be over.
        Game.Wait(duration - 0.5f);
        Assert.True(Battle.isShieldBoosterPackActive);
        Game.Wait(1);
        Assert.False(Battle.isShieldBoosterPackActive);
        // The stock of two went on the two battles, so a third use is refused.
        Assert.False(Battle.DropBoosterPacks(ItemIds.ShieldBooster, null));
    }
}
