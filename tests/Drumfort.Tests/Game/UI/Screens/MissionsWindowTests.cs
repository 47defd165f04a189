/*
 * Checks the missions map: which mission it selects, what starts a battle and what stops one, the
 * rewards and fuel it shows, its tabs, and the ways out and back. Each test opens the map with a
 * number of wins, so the next mission is that number plus one, and then clicks as a player would.
 * Battle.warStarted, Map.isClosing and the fuel in the store tell whether a mission really
 * started. Map looks up the current window at each use, so it also serves after a battle has led
 * back to a new map.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class MissionsWindowTests : MapTest
{
    /// <summary>
    /// The next mission is one more than the wins, except at 100 wins, where the last mission stays
    /// selected. The screen sizes run from 4:3 to ultrawide, since the map has to scroll
    /// differently far on each.
    /// </summary>
    [Theory]
    [InlineData(6, 7, true, 1280, 720)]
    [InlineData(7, 8, false, 1920, 1080)]
    [InlineData(59, 60, false, 1024, 768)]
    [InlineData(100, 100, false, 2560, 1080)]
    public void The_next_mission_is_the_only_one_selected_and_is_in_view(
        int wins,
        int next,
        bool arrow,
        int width,
        int height
    )
    {
        OpenMap(GameSetup.AfterWins(wins) with { ScreenSize = new(width, height) });

        var selected = Assert.Single(Map.Node.GetAllBelow<CampaignItemCtrl>(), node => node.SelectionIndicator.Active);
        Assert.Equal(next, selected.mission);
        Assert.Equal(arrow, selected.PointingArrow.Active);
        Assert.True(Game.CanReach(selected.Node.GetBelow<Button>()!));
        Assert.True(Game.Shows($"MISSION {next}"));
    }

    [Theory]
    [InlineData(false, false, false)] // the deck has a slot for every hero
    [InlineData(true, false, true)] // one hero too many
    [InlineData(true, true, false)] // a special mission brings its own
    public void A_mission_starts_at_once_unless_there_are_heroes_to_choose_from(
        bool oneHeroTooMany,
        bool special,
        bool chooses
    )
    {
        int mission;
        // The item tables are there only while a game runs, so a first one is started to work out
        // the mission and closed before OpenMap starts the real one.
        using (HeadlessGame.Start(GameSetup.AfterWins(0)))
        {
            // The win that brings the hero for whom the deck has no slot.
            int crowding = Items
                .instance.GetMarketIds(ItemIds.HeroMarket)
                .Remove(ItemIds.DrumFort)
                .Select(id => Items.instance.RecordOf(id).unlockMission)
                .Order()
                .ElementAt(Items.instance.deckSlotsHeroes);
            var missions = Enumerable
                .Range(1, Items.instance.missionsCount)
                .Where(number => Utils.IsSpecialMission(number) == special);
            // The hero arrives with the win of the crowding mission. If that is 10, mission 11 is
            // opened with 10 wins and the hero in hand, while mission 10 or an earlier one is
            // opened with 9 wins at most and without him.
            mission = oneHeroTooMany
                ? missions.First(number => number > crowding)
                : missions.Last(number => number <= crowding);
        }
        OpenMap(mission - 1);
        int fuel = Store.fuelCount;

        ClickMission(mission);
        // A second click must not start the mission or charge its fuel again, which the fuel check
        // below would show.
        ClickMission(mission);

        Assert.Equal(chooses, SelectDeckWindowCtrl.instance is not null);
        Assert.Equal(!chooses, Battle.warStarted);
        Assert.Equal(chooses ? fuel : fuel - Items.instance.missionCost, Store.fuelCount);
    }

    [Fact]
    public void Nothing_starts_from_a_locked_mission_a_drag_or_an_empty_tank()
    {
        OpenMap(7);
        ClickMission(9);
        // Mission 8 is open, so only the drag keeps it from starting. The node must have moved
        // along with the map by nearly the whole 120.
        var node = GameDriver.PointOf(NodeOf(8).Container);
        Game.Drag(node, node + new Vector2(120, 0));
        Game.Wait(2);
        Assert.True(GameDriver.PointOf(NodeOf(8).Container).X > node.X + 100);

        // One unit short of the cost, tried from the node, from Play and from a boss fight. The
        // checks at the end cover every attempt.
        Store.fuelCount = Items.instance.missionCost - 1;
        ClickMission(8);
        Game.Click("Play");
        Game.Click("Bosses");
        Game.Click("Fight");

        Assert.False(Battle.warStarted);
        Assert.False(Map.isClosing);
    }

    [Fact]
    public void An_empty_tank_shakes_the_fuel_counter_which_then_comes_to_rest()
    {
        OpenMap(7);
        Store.fuelCount = 0;
        var counter = WindowController.instance.FuelResourcePanel;

        Game.Click("Play");
        // The shake has to begin within 0.2 seconds. A second later the rotation and scale must be
        // exactly back, so that repeated shakes cannot leave the counter askew.
        Game.WaitUntil(() => counter.Rotation != 0, within: 0.2f);
        Game.Wait(1);

        Assert.Equal((0, Vector2.One), (counter.Rotation, counter.LocalScale));
    }

    [Fact]
    public void Play_skips_the_deck_and_the_battle_leads_back_to_a_map_that_has_moved_on()
    {
        OpenMap(19);
        Game.Click("Play");
        Game.WaitUntil(() => Battle.IsFighting);
        Assert.Equal(20, Battle.currentMission);
        Assert.False(Map.IsActive());

        // The win is written straight into the store and the mission unloaded, which leads back to
        // the map without the result windows.
        Store.campaignWins = 20;
        Battle.UnloadMission();
        Game.WaitFor<MissionsWindowCtrl>();

        Assert.Equal(21, Map.selectedItem!.mission);
        Assert.True(NodeOf(20).Tick.Active);
        Assert.False(NodeOf(20).SelectionIndicator.Active);
    }

    /// <summary>
    /// Experience goes from 150 to 300 between 60 and 70 wins. At 100 wins the selected mission has
    /// been won before, so it pays far less even with both doublers.
    /// </summary>
    [Theory]
    [InlineData(60, "11661", "150")] // no doubler yet
    [InlineData(70, "12921", "300")] // experience doubled
    [InlineData(100, "5736", "30")] // both, on a replay
    public void The_map_shows_what_winning_pays_with_the_doublers_the_player_owns(int wins, string coins, string xp)
    {
        OpenMap(wins);
        Assert.Equal([coins, xp], ShownRewards());

        Game.Click("Play");
        Game.WaitUntil(() => Battle.IsFighting);
        Battle.Victory();
        var result = Game.WaitFor<ResultWindowCtrl>();
        // The same pair is expected from the map and from the result window, so the promise and
        // the payment cannot drift apart.
        Assert.Equal([coins, xp], [result.CoinCountText.Text, result.XPCountText.Text]);
    }

    [Fact]
    public void Each_tab_shows_only_its_own_page_and_a_boss_can_be_fought()
    {
        OpenMap(44);
        Game.Click("Challenges");
        Assert.True(Game.Shows("Coming soon"));
        Assert.False(Game.Shows("More levels") || Game.Shows("MISSION"));

        Game.Click("Campaign");
        Assert.False(Game.Shows("Coming soon"));
        Assert.NotNull(Game.FindButton("45"));

        Game.Click("Bosses");
        // Only buttons within reach are counted. Any of the three will do for the click below,
        // which must cost as much fuel as a mission.
        Assert.Equal(3, Game.ReachableButtons().Count(button => button.Node.Name == "Fight"));
        int fuel = Store.fuelCount;
        Game.Click("Fight");
        Assert.True(Battle.warStarted && Battle.IsBossBattle);
        Assert.Equal(fuel - Items.instance.missionCost, Store.fuelCount);
    }

    /// <summary>
    /// Each refusal has a partner that differs in one value: 7 wins against 8, 0 coins against
    /// 5000, and 1100 seconds since the last upgrade against 1300. Null means that no upgrade was
    /// ever recorded, so time holds nothing back.
    /// </summary>
    [Theory]
    [InlineData(7, 5000, null, false)]
    [InlineData(8, 5000, null, true)]
    [InlineData(8, 0, null, false)]
    [InlineData(8, 5000, 1100, false)]
    [InlineData(8, 5000, 1300, true)]
    public void The_upgrade_nag_waits_for_wins_coins_and_time(int wins, int coins, int? sinceUpgrade, bool nags)
    {
        var setup = GameSetup.AfterWins(wins, coins);
        if (sinceUpgrade is { } seconds)
        {
            // This game records the upgrade and is disposed at the end of the block, before
            // OpenMap starts the next one from the same setup, whose clock has moved on by then.
            using var earlier = HeadlessGame.Start(setup);
            Store.SetUpgradeHappenedTime();
            setup.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        }
        OpenMap(setup);

        Assert.Equal(nags, Game.Find<UpgradeRequestWindowCtrl>() is not null);
    }

    [Fact]
    public void A_developer_can_skip_ahead_with_the_rewards_and_the_units()
    {
        OpenMap(GameSetup.AfterWins(4) with { Config = new GameConfig { env = Data.ENVIRONMENT.DEVELOPMENT } });

        // With 4 wins, a click on mission 7 counts 5 and 6 as won. That makes 6 wins and 2 * (350
        // + 420) = 1540 coins, and brings the hero and the played lesson that go with them.
        ClickMission(7);
        Assert.Equal((6, 7), (Store.campaignWins, Map.selectedItem!.mission));
        Assert.Equal(2 * (350 + 420), Store.coinCount);
        Assert.Contains(ItemIds.Slinger, Store.GetDeck(DeckTypes.Heroes));
        Assert.True(Store.IsTutorialPlayed(ItemIds.TutorialMission5));

        // Finish wins the selected mission 7 without a battle, so the wins go from 6 to 7 and the
        // map stays up.
        Game.Click("Finish");
        Game.Wait(1);
        Assert.Equal(7, Store.campaignWins);
        Assert.True(Map.IsActive());
    }

    [Fact]
    public void Back_leads_to_the_title_and_Play_back_again()
    {
        OpenMap(7);
        Game.Click("back");
        Game.Click("PLAY");
        // The map is not active straight after PLAY. The click on 8 then shows that it has come
        // back and still starts missions.
        Assert.False(Map.IsActive());

        Game.Click("8");
        Assert.Equal(8, Battle.currentMission);
    }

    /// <summary>
    /// The order is that of the panel, coins before experience, and the expected pairs rely on it.
    /// </summary>
    private static string[] ShownRewards() =>
        [.. Map.RewardsPanel.GetAllBelow<ResourceItemCtrl>().Select(reward => reward.CountText.Text)];
}
