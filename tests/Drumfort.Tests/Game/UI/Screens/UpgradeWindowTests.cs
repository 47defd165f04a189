/*
 * Follows hero upgrades from payment through training to the new level, in both the upgrade list
 * and the single unit's window. Most tests set a level, wins or purse in Store, open the windows
 * through the map with OpenMap and OpenLemur, and read list entries with Row. LevelAndWallet then
 * shows level, coins and diamonds together. Time matters: training ends by waiting, by a restart
 * at a later time, or by paying diamonds to skip.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class UpgradeWindowTests() : GameTest(GameSetup.AfterWins(7, Coins, Diamonds))
{
    /// <summary>
    /// Also passed to the setup, so expected balances can be written as a difference from them.
    /// </summary>
    private const int Coins = 5000;
    private const int Diamonds = 40;

    private static Data.SceneItemData Lemur => Items.instance.RecordOf(ItemIds.Lemur);
    private static IReadOnlyList<int> Heroes => Items.instance.GetMarketIds(ItemIds.HeroMarket);
    /// <summary>
    /// Compared as one value, so a payment without its level, or a level without its payment, fails
    /// the same assertion.
    /// </summary>
    private static (int, int, int) LevelAndWallet =>
        (Store.GetItemLevel(ItemIds.Lemur), Store.coinCount, Store.diamondCount);

    [Fact]
    public void An_upgrade_is_paid_once_and_the_open_windows_follow_its_training_to_the_end()
    {
        Store.SetItemLevel(ItemIds.Lemur, 3);
        var window = OpenLemur();
        Game.Click("Upgrade");

        // The coins go at once, but the level stays at 3 until the training is over.
        Assert.Equal((3, Coins - Lemur.GetLevelCost(4), Diamonds), LevelAndWallet);
        Assert.Equal("Skip", window.ActionText.Text);
        Assert.StartsWith("ready in: ", Row(ItemIds.Lemur).DescriptionText.Text);
        Assert.Equal("Level 1/15", Row(ItemIds.SpearMonkey).DescriptionText.Text);

        // Training time is looked up by the level being reached, and the extra second takes the
        // game past its end.
        Game.Wait(Items.instance.GetUnitLevelItem(4)!.trainingTime + 1);

        Assert.Equal((4, Coins - Lemur.GetLevelCost(4), Diamonds), LevelAndWallet);
        // The window has moved on to offer the next level, so it shows the price of level 5.
        Assert.Equal(("Upgrade", $"{Lemur.GetLevelCost(5)}"), (window.ActionText.Text, window.CostItem.CountText.Text));
        Assert.Equal($"{Lemur.GetHitPoints(4)}", window.AbilityPanel.HitpointText.Text);
        Assert.Equal("Level 4/15", Row(ItemIds.Lemur).DescriptionText.Text);
        Assert.False(Game.Shows("in training"));
    }

    [Fact]
    public void Skipping_after_a_restart_costs_the_time_really_left_even_before_the_first_report()
    {
        Store.SetItemLevel(ItemIds.Lemur, 4);
        OpenLemur();
        Game.Click("Upgrade");
        // Read after the upgrade was paid, so the checks below allow the skip to cost diamonds
        // only.
        int coins = Store.coinCount;

        // Of 60 seconds about 35 are left, and a diamond buys ten.
        Restart(after: TimeSpan.FromSeconds(25));
        Game.WaitFor<MainMenuWindowCtrl>();
        UIController.instance.ShowUpgradeActionWindow(ItemIds.Lemur);
        var window = UpgradeActionWindowCtrl.instance!;
        // About 35 seconds at ten per diamond is some 3.5, and the price comes to 3.
        Assert.Equal((ItemIds.Diamonds, 3), (window.CostItem.data!.itemId, window.CostItem.data.count));
        window.ActionButton.Click();

        Assert.Equal((5, coins, Diamonds - 3), LevelAndWallet);
        // An hour is far beyond the skipped training, so a second completion would show here as
        // level 6.
        Restart(after: TimeSpan.FromHours(1));
        Assert.Equal((5, coins, Diamonds - 3), LevelAndWallet);
    }

    [Theory]
    [InlineData("Upgrade")]
    [InlineData("Skip")]
    public void A_player_who_cannot_pay_is_shown_the_shop_and_loses_nothing(string action)
    {
        bool training = action == "Skip";
        (Store.coinCount, Store.diamondCount) = (1, 1);
        // Skip is offered only during training, so this case registers the hero directly, which
        // leaves the single coin unspent.
        if (training)
            TrainingController.instance.RegisterUpgradeUnit(ItemIds.Lemur);
        OpenLemur();

        Game.Click(action);

        Assert.IsType<ShopWindowCtrl>(Game.Find<ClosableWindowCtrl>());
        Assert.Equal((1, 1, 1), LevelAndWallet);
        Assert.Equal(training, TrainingController.instance.IsRegistered(ItemIds.Lemur));
    }

    [Fact]
    public void A_double_click_on_Upgrade_does_not_also_pay_for_Skip()
    {
        UIController.instance.ShowUpgradeActionWindow(ItemIds.Lemur);
        Game.Wait(1);
        Game.Click("Upgrade");
        Game.Wait(0.2f);
        // By now Skip stands where Upgrade was. Had this click paid for it, the hero would no
        // longer be registered.
        Game.Click(Pointer.Position);

        Assert.True(TrainingController.instance.IsRegistered(ItemIds.Lemur));
    }

    [Fact]
    public void Locked_and_top_level_units_offer_no_upgrade()
    {
        Store.SetItemLevel(ItemIds.Lemur, Lemur.GetLevelsCount());
        var window = OpenLemur();
        Assert.False(Game.CanReach(window.ActionButton));
        Assert.False(window.AbilityPanel.NextHealthText.Node.Active);
        Game.Click("close");
        Game.Wait(0.5f);
        Assert.False(Row(ItemIds.Lemur).ActionButton.Node.Active);

        // This hero is still locked after seven wins, so a click on its row opens nothing.
        Game.Click(Row(ItemIds.Boomdillo).Node);
        Assert.Null(UpgradeActionWindowCtrl.instance);
    }

    /// <summary>
    /// The unlock mission is 6, and a hero is new while wins minus that mission is 0 or 1. Hence 5
    /// (-1) and 8 (2) fall outside, and 6 and 7 inside.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void The_slinger_is_new_for_two_wins_from_the_sixth(int wins, bool isNew)
    {
        Store.campaignWins = wins;
        UIController.instance.ShowUpgradeWindow();

        Assert.Equal(isNew, Row(ItemIds.Slinger).NewItemNotification.Active);
        // The tab counts every hero that the last two wins brought, the slinger or not.
        int newHeroes = Heroes.Count(id => wins - Items.instance.RecordOf(id).unlockMission is 0 or 1);
        var tab = UpgradeWindowCtrl.instance!.TabNotifications[0];
        Assert.Equal((newHeroes > 0, $"{newHeroes}"), (tab.Node.Active, tab.Text));
    }

    [Fact]
    public void The_maps_reminder_leads_to_the_list_and_a_new_tab_starts_at_its_top()
    {
        Store.campaignWins = 9;
        OpenMap();
        Assert.NotNull(UpgradeRequestWindowCtrl.instance);
        Game.Click("Upgrade");
        Game.Wait(0.5f);
        Assert.Null(UpgradeRequestWindowCtrl.instance);

        // Three rows up, from the fourth to the first.
        Game.Drag(GameDriver.PointOf(Row(Heroes[3]).Node), GameDriver.PointOf(Row(Heroes[0]).Node));
        // Proves that the drag moved the list; otherwise finding the first shot in reach would say
        // nothing about a fresh start.
        Assert.False(Game.CanReach(Row(ItemIds.SpearMonkey).ActionButton));
        Game.Click("Shots");
        Game.Wait(0.5f);

        Assert.False(Game.Shows("Spear Monkey"));
        Assert.True(Game.CanReach(Row(ItemIds.CocoBomb).ActionButton));
    }

    /// <summary>
    /// Starts from the main menu and returns only when the loading window is gone, so that later
    /// clicks reach the map.
    /// </summary>
    private void OpenMap()
    {
        Game.Click("PLAY");
        Game.WaitFor<MissionsWindowCtrl>();
        Game.WaitUntil(() => Game.Find<LoadingWindowCtrl>() is null);
        Game.Wait(0.5f);
    }

    /// <summary>
    /// Goes through the map and the upgrade list, so both that list and the returned window are
    /// open afterwards.
    /// </summary>
    private UpgradeActionWindowCtrl OpenLemur()
    {
        OpenMap();
        Game.Click("Upgrade");
        Game.Wait(0.5f);
        Game.Click(Row(ItemIds.Lemur).NameText.Node);
        Game.Wait(0.5f);
        return UpgradeActionWindowCtrl.instance!;
    }

    /// <summary>
    /// Works only while the upgrade window is open and its current list holds the item.
    /// </summary>
    private static UpgradeWindowItemComponentCtrl Row(int itemId) =>
        (UpgradeWindowItemComponentCtrl)UpgradeWindowCtrl.instance!.DataList.GetItem(itemId)!;
}
