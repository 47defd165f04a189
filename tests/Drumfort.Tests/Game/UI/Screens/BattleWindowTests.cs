/*
 * Plays battles to their end or out through the pause menu, and checks the windows that follow and
 * what the store holds afterwards. Most tests begin the mission that unlocks a hero with one win
 * fewer than its number, then call Victory or Defeated instead of fighting. WinNewRank adds a rank
 * to that win, so that the result, the new rank and the unlocked hero come up one after the other,
 * each closed with OK. Amounts are read from the window's own texts, so a test holds the game to
 * what it showed the player.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class BattleWindowTests : BattleTest
{
    /// <summary>Winning it unlocks a hero.</summary>
    private const int SlingerMission = 6;

    [Fact]
    public void Pausing_stops_the_battle_and_leaving_is_no_defeat()
    {
        Begin(SlingerMission, wins: SlingerMission - 1);
        Game.Click("pause");
        int courage = Battle.currentCouragePoints;
        // Escape straight after the click must neither resume the battle nor open a second pause
        // window. Unchanged courage three seconds later shows that the battle stands still.
        Game.Press(Key.Escape);
        Game.Wait(3);
        Assert.Equal(courage, Battle.currentCouragePoints);
        Assert.Single(Game.Runtime.Root.GetAllBelow<PauseWindowCtrl>());

        // The second half of a double click lands where "Stay" comes, and must leave the question up.
        Game.Click("End game");
        Game.Wait(0.08f);
        Game.Click(Pointer.Position);
        Game.Wait(0.5f);
        Assert.True(QuitLevelWindowCtrl.instance?.IsOpen);
        Game.Click("Leave");
        Game.WaitFor<MissionsWindowCtrl>();
        Assert.Null(Game.Find<GameOverlayWindowCtrl>());
        Assert.Equal(0, Store.GetCurrentCampaignDefeatCount());
    }

    [Fact]
    public void Double_clicks_lead_through_rank_and_unlock_and_pay_what_was_shown_once()
    {
        var result = WinNewRank();
        // Reckoned before the first OK, when the store does not yet hold the reward. The one
        // diamond expected on top comes from the new rank.
        var (coins, diamonds) = (Store.coinCount + int.Parse(result.CoinCountText.Text), Store.diamondCount);

        DoubleClickOk();
        Assert.Equal($"{Store.currentRank}", Game.WaitFor<NewRankWindowCtrl>().RankText.Text);
        DoubleClickOk();
        Assert.Equal(Record(ItemIds.Slinger).name, Game.WaitFor<UnlockedHeroWindowCtrl>().NameText.Text);
        DoubleClickOk();

        Game.WaitFor<MissionsWindowCtrl>();
        Assert.Equal((coins, diamonds + 1), (Store.coinCount, Store.diamondCount));
    }

    /// <summary>
    /// The count says where the game ends: 0 at the result, 1 at the new rank, 2 at the unlocked
    /// hero.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_rank_pays_one_diamond_wherever_the_game_is_closed_or_killed(int windowsConfirmed, bool killed)
    {
        WinNewRank();
        // Read before any OK, so the rank's diamond is not in it yet, whichever window the game
        // ends at.
        int diamonds = Store.diamondCount;
        for (int i = 0; i < windowsConfirmed; i++)
            DoubleClickOk();

        if (killed)
            Crash();
        Restart();

        Assert.Equal(diamonds + 1, Store.diamondCount);
    }

    [Fact]
    public void An_ad_doubles_the_coins_once()
    {
        var result = WinNewRank();
        // The reward is read before the ad doubles the text. If 400 is shown, the store must end
        // up 800 higher, not 400 or 1200.
        var (before, reward) = (Store.coinCount, int.Parse(result.CoinCountText.Text));
        Instances.Publish<IVideoAds>(new HouseAds());

        Game.Click("Boost coins");
        // The button goes away once the boost is through, and only then is OK clicked.
        Game.WaitUntil(() => !result.BoostCoinsButton.Active);
        Game.Click("OK");

        Assert.Equal(before + 2 * reward, Store.coinCount);
    }

    // The player clicks a bunch on the lane just as the battle is won, and the result comes up where they clicked.
    [Fact]
    public void The_result_ignores_a_click_aimed_at_the_lane_and_takes_one_once_it_stands()
    {
        Begin(SlingerMission, wins: SlingerMission - 1);
        Instances.Publish<IVideoAds>(new HouseAds());
        Battle.Victory();
        var result = Game.WaitFor<ResultWindowCtrl>();
        var boost = result.BoostCoinsButton;

        // The first two clicks come within the moment in which the window must not react. The
        // third follows more than half a second after the first and must open the ad.
        Game.Click(boost);
        Game.Wait(0.1f);
        Game.Click(boost);
        Game.Wait(0.5f);
        Assert.Null(AdCardCtrl.instance);

        Game.Click(boost);
        Assert.NotNull(AdCardCtrl.instance);
    }

    [Fact]
    public void A_window_that_the_player_opens_takes_a_click_at_once()
    {
        Begin(SlingerMission, wins: SlingerMission - 1);
        // The player asked for this menu, so no wait stands between the two clicks, unlike at the
        // result window.
        Game.Click("pause");
        Game.Click(Game.FindButton("End game")!.Node);
        Assert.True(QuitLevelWindowCtrl.instance?.IsOpen);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(false, "boost")]
    [InlineData(false, "OK")]
    [InlineData(false, "boost OK")]
    [InlineData(true, "")]
    [InlineData(true, "boost")]
    public void A_game_killed_at_the_result_window_pays_what_it_showed_once(bool isReplay, string clicks)
    {
        // Either way the store must end at 6 wins: a first win raises 5 to 6, and a replay leaves
        // 6 alone.
        Begin(SlingerMission, wins: isReplay ? SlingerMission : SlingerMission - 1);
        var (coins, xp) = (Store.coinCount, Store.xp);
        Battle.Victory();
        var result = Game.WaitFor<ResultWindowCtrl>();
        Instances.Publish<IVideoAds>(new HouseAds());
        if (clicks.Contains("boost"))
        {
            Game.Click("Boost coins");
            Game.WaitUntil(() => !result.BoostCoinsButton.Active);
        }
        // Read after the boost, so the text already holds the doubled coins and is added only
        // once.
        coins += int.Parse(result.CoinCountText.Text);
        xp += int.Parse(result.XPCountText.Text);
        if (clicks.Contains("OK"))
            Game.Click("OK");

        Crash();
        Assert.Equal((SlingerMission, coins, xp), (Store.campaignWins, Store.coinCount, Store.xp));
        // Checked again after the restart, because a reward paid a second time on loading would
        // show only here.
        Restart();
        Assert.Equal((coins, xp), (Store.coinCount, Store.xp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neither_a_beaten_boss_nor_a_defeat_presents_an_unlock(bool isBoss)
    {
        // The hero's mission is already won, so neither ending has anything new to present.
        StartGame(wins: SlingerMission);
        if (isBoss)
        {
            Battle.LoadBoss(Items.instance.GetMarketIds(ItemIds.BossMarket)[0]);
            var bar = Game.WaitFor<BossHealthComponentCtrl>();
            // The first hit leaves exactly 250 health for the bar to show, and the second brings
            // it to zero.
            bar.bossItem!.OnReceiveHit(bar.fullHealth - 250);
            Assert.Equal("Health: 250", bar.HealthText.Text);
            bar.bossItem.OnReceiveHit(250);
        }
        else
        {
            Load(SlingerMission);
            Battle.Defeated();
        }

        Game.Click("OK");

        // One OK must end the battle within a second; an unlock window in between would hold it
        // up.
        Game.WaitUntil(() => !Battle.warStarted, within: 1);
    }

    [Fact]
    public void A_shop_opened_on_the_way_out_of_a_battle_is_not_left_behind_the_map()
    {
        Begin();
        Battle.Defeated();
        Game.Wait(1);
        Game.Click("OK");
        // On the way out the coin counter must not open the shop. The call below opens it past the
        // counter, and it must be gone once the map is up.
        Game.Click(WindowController.instance.CoinResourcePanel);
        Assert.Null(ShopWindowCtrl.instance);
        UIController.instance.ShowShopWindow(Data.ShopIDs.COIN_LIST);

        Game.WaitFor<MissionsWindowCtrl>();

        Assert.Null(ShopWindowCtrl.instance);
    }

    private ResultWindowCtrl WinNewRank()
    {
        Begin(SlingerMission, wins: SlingerMission - 1);
        // One point short of the next rank, so that the experience from this win is enough to
        // reach it. A requirement of 1000 would give 999.
        Store.xp = Items.instance.GetPlayerLevelItem(Store.currentRank + 1)!.requiredXP - 1;
        Battle.Victory();
        return Game.WaitFor<ResultWindowCtrl>();
    }

    private void DoubleClickOk()
    {
        Game.Click("OK");
        // Clicks the same spot without looking for a button, so it hits whatever has come up under
        // the pointer by then.
        Game.Click(Pointer.Position);
    }
}
