/*
 * Plays crates and daily rewards through the menu and checks what reaches the player's balances.
 * Each test clicks its way to a reward, lets game time pass, then reads the totals from Store. The
 * crate tests and the garbled-time test also end, restart or crash the game around the grant, so a
 * reward that was only shown, lost or paid twice changes a total.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class RewardTests : MenuTest
{
    private static int[] Goods => [Store.coinCount, Store.diamondCount, Store.fuelCount, Store.xp, .. Boosters];

    [Fact]
    public void Crates_opened_in_a_row_grant_exactly_what_they_show()
    {
        Click("Shop", "Specials", "Treasure Map", "Buy");
        int[] expected = Goods;
        // Runs parallel to Goods: the item at index i here is the one whose balance sits in
        // expected[i], so the two lists must keep the same order.
        int[] order = [ItemIds.Coins, ItemIds.Diamonds, ItemIds.Fuel, ItemIds.Experience, .. ItemIds.Boosters];
        Assert.Equal((600, 50), Money);

        for (int crate = 0; crate < 3; crate++)
            Click("Crate");
        Game.Wait(3);
        var shown = Game.Runtime.Root.GetAllBelow<CrateCollectItemCtrl>();
        // An item outside the list gives index -1, which throws and so fails the test.
        foreach (var item in shown)
            expected[order.IndexOf(item.itemId)] += int.Parse(item.CountText.Text);
        Game.WaitUntil(() => CrateOpenWindowCtrl.instance is null);

        Assert.Equal(9, shown.Count);
        Assert.Equal(expected, Goods);
        Restart();
        Assert.Equal(expected, Goods);
    }

    [Theory]
    [InlineData("close", 0)]
    [InlineData("close", 2.8f)]
    [InlineData("quit", 1.5f)]
    [InlineData("crash", 0.5f)]
    [InlineData("crash", 2.8f)]
    [InlineData("crash", 5)]
    public void Two_crates_are_granted_once_however_the_show_is_cut_short(string ending, float secondsIn)
    {
        // The coins and the boosters of this crate are not left to chance.
        UI.ShowCrateOpenWindow(ItemIds.LegendaryCrate, 2);
        Game.Click("Crate");
        Game.Wait(secondsIn);

        if (ending == "close")
            CrateOpenWindowCtrl.instance!.Close();
        else if (ending == "quit")
            Restart();
        else
            Crash();
        Game.Wait(0.5f);

        // The player starts with 3000 coins, so two crates add 600 each: 3000 + 2 * 600 = 4200.
        Assert.Equal(4200, Store.coinCount);
        Assert.Equal([2, 2, 2], Boosters);
        int[] granted = Goods;
        Restart();
        Assert.Equal(granted, Goods);
    }

    [Fact]
    public void A_reward_too_large_to_finish_flying_still_arrives()
    {
        // Changes the loaded catalogue, so it must come before the window opens the crate.
        Items.instance.GetCrateItem(ItemIds.LegendaryCrate)!.guaranteed[ItemIds.Coins] = 30_000;
        UI.ShowCrateOpenWindow(ItemIds.LegendaryCrate, 1);
        Click("Crate");

        Game.WaitUntil(() => CrateOpenWindowCtrl.instance is null, within: 8);

        Assert.Equal(33_000, Store.coinCount);
    }

    [Fact]
    public void A_claimed_daily_reward_counts_down_over_a_restart_and_leaves_the_others_claimable()
    {
        Click("Daily");
        Assert.Equal(0, Claimable());
        Click("Claim");
        Assert.Equal((5000, 60), Money);
        Assert.Equal(2, Claimable());

        Restart(after: TimeSpan.FromHours(23));
        Click("Daily");
        Assert.Equal(2, Claimable());
        // With 23 hours gone just under one is left, and the open last digit allows for seconds
        // spent in the menus.
        Assert.True(Game.Shows("59:5"));
        Assert.Equal((5000, 60), Money);
    }

    [Fact]
    public void After_a_reset_only_the_first_daily_reward_is_soon_due()
    {
        Store.ResetAllDailyRewardsData();
        Click("Daily");
        Game.Wait(11);
        Assert.Equal(1, Claimable());

        Click("Claim");
        Assert.Equal((3150, 24), (Store.coinCount, Store.fuelCount));
    }

    [Fact]
    public void A_claim_time_that_is_no_time_starts_the_period_afresh_rather_than_paying_again()
    {
        Click("Daily", "Claim");
        foreach (var reward in Items.instance.GetAllDailyRewards())
            Preferences.Current.SetString($"daily_reward_{reward.itemId}", "garbled");
        var paid = Money;

        Restart();
        Click("Daily");
        // In the reset test this same wait makes one reward due, so a zero here does not come from
        // looking too early.
        Game.Wait(11);

        Assert.Equal(0, Claimable());
        Assert.Equal(paid, Money);
    }

    /// <summary>
    /// Goes by node name and counts only buttons that can be reached.
    /// </summary>
    private int Claimable() => Game.ReachableButtons().Count(button => button.Node.Name == "Claim");
}
