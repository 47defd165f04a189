/*
 * Checks how courage, fuel and stored resources are earned, capped and spent. Most tests begin a
 * battle or start the game, set a purse or a stock directly, make a purchase or let time pass, and
 * compare the balance with a figure worked out from the catalogue. The catalogue supplies the
 * limits, costs and rates, so its numbers can change without breaking most of these tests.
 */
namespace Drumfort.Tests.Game.Battle;

public sealed class EconomyTests : BattleTest
{
    [Fact]
    public void Courage_fills_to_the_ranks_limit_and_a_pickup_lifts_it_over_until_the_next_income()
    {
        Begin();
        int limit = Battle.GetCouragePointsStagedLimit();
        Game.Wait(60);
        Assert.Equal(limit, Battle.currentCouragePoints);

        var pickup = Battle.CreateMoneyBonusItem(Vector3.Zero, null);
        pickup.OnClickUnitActionButton();
        // The expected total holds the bonus threshold once, so the second tap on the same pickup
        // must add nothing.
        pickup.OnClickUnitActionButton();
        Assert.Equal(limit + Items.instance.moneyBonusThresholdLimit, Battle.currentCouragePoints);
        Game.Wait(5);
        Assert.Equal(limit, Battle.currentCouragePoints);

        var next = Items.instance.GetCouragePointsLevelItem(2)!;
        Battle.UpgradeCouragePointsRank();
        Game.Step();
        // The rate is read after the upgrade, because a single step pays one income at the new
        // rank: the old limit, less the price, plus this rate.
        int income = Items.instance.GetResourceItem(ItemIds.Courage)!.productionRate;
        Assert.Equal(limit - next.cost.cost + income, Battle.currentCouragePoints);
        Assert.Equal(next.limit, Battle.GetCouragePointsStagedLimit());
    }

    [Fact]
    public void Small_fry_leave_no_bananas_and_there_are_never_more_than_six_bunches()
    {
        Begin();
        Monster(ItemIds.Grunt, 5).Kill();
        Assert.Equal(0, Battle.GetUserUnitCount(ItemIds.BananaPickup));
        // Eight kills against a limit of six show that the surplus bunches are refused.
        for (int i = 0; i < 8; i++)
            Monster(ItemIds.Brute, 5).Kill();
        Game.Wait(10);
        Assert.Equal(6, Battle.GetUserUnitCount(ItemIds.BananaPickup));
    }

    [Fact]
    public void A_hero_at_its_maximum_or_beyond_the_purse_is_not_dropped_and_costs_nothing()
    {
        Begin();
        var (heroId, most) = Items.instance.maxCounts.First();
        // One short of the price is the largest purse that must still be refused.
        Battle.currentCouragePoints = Record(heroId).cost.cost - 1;
        Assert.Null(Battle.DropUnit(heroId));

        Battle.currentCouragePoints = 1000;
        var first = Battle.DropUnit(heroId)!;
        // With the first drop this makes one attempt more than the maximum. For a maximum of 3,
        // four are tried and three are paid for.
        for (int i = 0; i < most; i++)
            Battle.DropUnit(heroId);
        Assert.Equal(1000 - most * Record(heroId).cost.cost, Battle.currentCouragePoints);

        // The maximum counts living units, so a death frees a place.
        first.Kill();
        Assert.NotNull(Battle.DropUnit(heroId));
    }

    [Fact]
    public void Fuel_comes_back_while_the_game_is_closed_and_keeps_the_started_period()
    {
        StartGame();
        var fuel = Items.instance.GetResourceItem(ItemIds.Fuel)!;
        Assert.False(Battle.UseCost(ItemIds.Fuel, Store.fuelCount + 1));
        Assert.True(Battle.UseCost(ItemIds.Fuel, Store.fuelCount));

        // Two and a half periods away give two whole units. The half already run must be kept, so
        // the third is due within another half period, with a second to spare.
        Restart(after: TimeSpan.FromSeconds(2.5 * fuel.productionTime));
        Assert.Equal(2, Store.fuelCount);
        Game.WaitUntil(() => Store.fuelCount == 3, within: fuel.productionTime / 2 + 1);
    }

    [Fact]
    public void A_full_purse_stays_full_whatever_comes_in()
    {
        Start(GameSetup.AfterWins(OpenLane) with { Config = new() { env = Data.ENVIRONMENT.DEVELOPMENT } });
        Game.WaitFor<MainMenuWindowCtrl>().Close();
        const int Full = int.MaxValue;
        // Each stock starts at the largest int, where a plain addition would wrap round to a
        // negative number. The victory and the grant that follow must therefore stop at the limit.
        Assert.True(
            Store.SetUserData(
                $$$"""
                {"xp": {{{Full}}}, "fuel_count": {{{Full}}}, "diamond_count": {{{Full}}}, "coin_count": {{{Full}}},
                 "campaign_wins": {{{OpenLane}}}, "powerup_gifts": {"powerup_{{{ItemIds.ShieldBooster}}}": {{{Full}}}}}
                """
            )
        );

        Load(OpenLane);
        Battle.Victory();
        Battle.UnloadMission();
        Battle.GrantNow(ItemIds.ShieldBooster, 1);
        Game.WaitFor<MissionsWindowCtrl>();
        Game.Click(WindowController.instance.CoinResourcePanel);
        Game.Click(WindowController.instance.DiamondResourcePanel);

        Assert.Equal(
            (Full, Full, Full, Full, Full),
            (
                Store.coinCount,
                Store.diamondCount,
                Store.fuelCount,
                Store.xp,
                Store.GetPowerupCount(ItemIds.ShieldBooster)
            )
        );
        // A full purse must still pay out as usual.
        Assert.True(Battle.UseCost(ItemIds.Coins, 1));
        Assert.Equal(Full - 1, Store.coinCount);
    }

    [Fact]
    public void The_opponent_earns_only_what_it_can_spend()
    {
        StartGame();
        var opponent = AIController.instance;
        opponent._RefillMoney();
        int purse = opponent.currentCouragePoints;

        // Both calls must return false: one asks for a point too many, and the other names a
        // resource the opponent does not pay with, even at a price of zero.
        Assert.False(opponent.UseCost(ItemIds.Courage, purse + 1) || opponent.UseCost(ItemIds.Coins, 0));
        Assert.True(opponent.UseCost(ItemIds.Courage, purse));
        Assert.Equal(0, opponent.currentCouragePoints);
    }
}
