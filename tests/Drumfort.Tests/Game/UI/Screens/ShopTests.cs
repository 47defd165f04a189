/*
 * Buys offers, deals and gifts through the shop and checks the purse, torches and boosters
 * afterwards. The player starts with 3000 coins, 50 diamonds, 20 torches and no boosters, and the
 * expected totals are worked from there. Several tests click a remembered point rather than a
 * button, to see what a repeated click hits once the windows have changed. Others alter the loaded
 * catalogue before opening the shop.
 */
using System.Text.Json;

namespace Drumfort.Tests.Game.UI;

public sealed class ShopTests : MenuTest
{
    /// <summary>
    /// Catalogue id of the offer that the tests click as "600 Coins".
    /// </summary>
    private const int SmallCoinOffer = 673;

    [Fact]
    public void An_offer_costs_nothing_until_it_is_confirmed_and_is_then_paid_for_once()
    {
        Click("Shop", "600 Coins", "close");
        Assert.Equal((3000, 50), Money);

        Click("600 Coins");
        // The point is kept so that the second click lands in the same place, whatever is there by
        // then.
        var buy = GameDriver.PointOf(Game.FindButton("Buy")!.Node);
        Game.Click(buy);
        Game.Click(buy);
        // One purchase gives 600 coins for 10 diamonds; paying twice would leave (4200, 30).
        Assert.Equal((3600, 40), Money);

        Click("Torches", "6 Torches", "Buy", "Crates", "Booster Bundle", "Buy");
        Assert.Equal((3600, 25), Money);
        Assert.Equal(26, Store.fuelCount);
        Assert.Equal([1, 1, 1], Boosters);
    }

    [Theory]
    [InlineData("Coins", "14400 Coins", "Get Diamonds")]
    [InlineData("Diamonds", "55 Diamonds", "Get Coins")]
    public void Too_little_money_buys_nothing_and_leads_to_the_list_that_sells_it(
        string list,
        string offer,
        string title
    )
    {
        Click("Shop");
        Game.Click(ShopWindowCtrl.instance!.Tabs.tabs.Single(tab => tab.Node.Name == list).Node);
        Click(offer, "Buy");

        Assert.Equal((3000, 50), Money);
        // Single also checks that the move to the other list leaves one shop window, not two.
        Assert.Equal(title, Assert.Single(Game.Runtime.Root.GetAllBelow<ShopWindowCtrl>()).TitleText.Text);

        // The bar stays through the change of shop windows, and leaves the title with the last of them.
        Game.Wait(1);
        Assert.True(WindowController.instance.ResourcePanel.Active);
        Click("back");
        Game.Wait(1);
        Assert.False(WindowController.instance.ResourcePanel.Active);
    }

    [Fact]
    public void A_double_click_on_a_price_does_not_also_confirm_it()
    {
        Click("Shop", "600 Coins");
        // Finds where the price sits in the purchase window, then closes it. The first click below
        // opens a purchase from the list, and the second falls on that window's price 0.2 seconds
        // later.
        var buy = GameDriver.PointOf(Game.WaitFor<PurchaseItemWindowCtrl>().CostResourceItem.Node);
        Click("close");

        Game.Click(buy);
        Game.Wait(0.2f);
        Game.Click(buy);

        Assert.True(PurchaseItemWindowCtrl.instance!.IsOpen);
    }

    [Fact]
    public void A_long_list_starts_at_its_first_offer_and_scrolls_to_its_last()
    {
        // The document must stay undisposed while its root element is in use, so it lives until
        // the test ends.
        using var list = JsonDocument.Parse(
            """{"id": 298, "data": {"C": {"il": [{"678":0}, {"679":1}, {"674":2}, {"675":3}, {"676":4}, {"673":5}]}}}"""
        );
        Items.instance.GetMarketItem((int)Data.ShopIDs.FUEL_LIST)!.SetData(list.RootElement);
        Click("Shop", "Torches");
        Assert.NotNull(Game.FindButton("6 Torches"));
        // Offer 673 is last of the six and out of reach until the drag moves the list.
        Assert.Null(Game.FindButton("600 Coins"));

        Game.Drag(new Vector2(1000, 300), new Vector2(200, 300));
        Click("600 Coins", "Buy");

        Assert.Equal((3600, 40), Money);
    }

    [Fact]
    public void A_deal_runs_on_over_a_restart_and_gives_way_to_the_next_while_the_player_looks()
    {
        Click("Shop", "Specials");
        Restart(after: TimeSpan.FromHours(24) - TimeSpan.FromSeconds(20));
        Click("Shop", "Specials");
        // About 20 seconds of the deal's day are left, so the clock reads 00:1 and some digit, and
        // the wait below outlasts it.
        Assert.True(Game.Shows("Picnic Basket") && Game.Shows("00:1"));

        Game.Wait(20);
        Assert.False(Game.Shows("Picnic Basket"));
        Click("War Paint", "Buy");
        Assert.Equal([0, 2, 3], Boosters);
    }

    [Fact]
    public void The_resource_bar_opens_no_shop_over_a_purchase()
    {
        Click("Shop", "600 Coins");

        Game.Click(WindowController.instance.DiamondResourcePanel);

        Assert.IsType<PurchaseItemWindowCtrl>(WindowController.instance.TopWindow);
    }

    [Fact]
    public void The_map_sells_the_current_deal_and_an_end_to_ads()
    {
        // Exactly the price of the deal and the ad removal together, so the purse ends at zero.
        Store.diamondCount = 72;
        UI.ShowMissionsWindow();
        UpgradeRequestWindowCtrl.instance?.Close();
        MainMenuWindowCtrl.instance!.Close();

        Click("Deal", "Picnic Basket", "Buy", "close", "No ads", "Buy");

        Assert.Equal((3000, 0), Money);
        Assert.Equal([3, 0, 0], Boosters);
        Assert.True(Store.popAdsRemoved);
        Assert.Null(Game.FindButton("No ads"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gifts_of_an_offer_are_all_delivered(bool crashes)
    {
        // Gives the offer three kinds of gift: the 4 shields show up as the middle booster count
        // and the 2 megaballs in their own count.
        var gifts = Items.instance.GetShopItem(SmallCoinOffer)!.gifts;
        (gifts[ItemIds.MilitaryCrate], gifts[ItemIds.MegaballGift], gifts[ItemIds.ShieldBooster]) = (1, 2, 4);
        int megaballs = Store.GetPowerupCount(ItemIds.Megaball);

        Click("Shop", "600 Coins", "Buy");
        if (crashes)
            Crash();
        else
            Click("Crate");
        Game.WaitUntil(() => CrateOpenWindowCtrl.instance is null);
        Restart();

        Assert.Equal([1, 4, 0], Boosters);
        Assert.Equal(megaballs + 2, Store.GetPowerupCount(ItemIds.Megaball));
    }
}
