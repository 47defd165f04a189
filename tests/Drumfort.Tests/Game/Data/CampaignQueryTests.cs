/*
 * Asks the catalogue questions whose answers depend on the player's progress: mission pay, rank,
 * possible upgrades and gifts. Each test starts from a game with three wins, changes the store
 * where it needs to, and compares the answer, without playing a battle.
 */
namespace Drumfort.Tests.Game;

public sealed class CampaignQueryTests() : GameTest(GameSetup.AfterWins(3))
{
    /// <summary>
    /// A mission already won pays a tenth, rounded down: mission 15 gives 1680 coins and 196
    /// experience at 14 wins, but 168 and 19 at 15. Beyond mission 100 the pay no longer rises, so
    /// 137 gives the same as 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 70, 98)]
    [InlineData(10, 9, 700, 196)]
    [InlineData(15, 14, 1680, 196)]
    [InlineData(15, 15, 168, 19)]
    [InlineData(66, 65, 12116, 300)] // the experience doubler is the prize of mission 65
    [InlineData(80, 79, 33780, 300)] // the coin doubler of mission 78
    [InlineData(80, 85, 3378, 30)]
    [InlineData(99, 0, 28282, 150)]
    [InlineData(100, 0, 28680, 150)]
    [InlineData(137, 0, 28680, 150)]
    public void Victories_pay_by_the_curve_and_the_doublers_the_player_owns(
        int mission,
        int wins,
        int coins,
        int experience
    )
    {
        Store.campaignWins = wins;

        var rewards = Items.instance.GetRewardsFromMission(mission, Data.MissionType.CAMPAIGN);

        Assert.Equal((coins, experience), (rewards[ItemIds.Coins], rewards[ItemIds.Experience]));
    }

    [Fact]
    public void A_rank_starts_exactly_at_its_experience_and_is_never_below_one()
    {
        int rank4 = Items.instance.GetPlayerLevelItem(4)!.requiredXP;

        // One point below the threshold is still rank 3 and the threshold itself is rank 4.
        // Negative experience gives rank 1, and the largest int gives the last rank in the list.
        Assert.Equal(
            [1, 3, 4, Items.instance._playerLevelItems.Count],
            new[] { -5, rank4 - 1, rank4, int.MaxValue }.Select(Items.instance.GetPlayerRankFromXP)
        );
    }

    [Fact]
    public void Only_unlocked_affordable_units_below_their_top_level_are_upgradable()
    {
        // Nothing is listed until the purse is filled below, so here it is money that is lacking.
        Assert.Empty(Items.instance.GetUpgradeAvailableUnits());

        Store.coinCount = 1_000_000;
        // At its top level the lemur must stay off the list, however full the purse.
        Store.SetItemLevel(ItemIds.Lemur, Items.instance.RecordOf(ItemIds.Lemur).GetLevelsCount());

        Assert.Equal(
            [ItemIds.SpearMonkey, ItemIds.CocoBomb, ItemIds.MelonBomb],
            Items.instance.GetUpgradeAvailableUnits()
        );
    }

    [Fact]
    public void Gifts_go_with_the_first_win_only()
    {
        // The mission is looked up rather than named, so the test holds when gifts move to other
        // missions.
        int mission = Enumerable.Range(1, 100).First(number => Items.instance.GetMissionItem(number)!.gifts.Count > 0);

        Store.campaignWins = mission - 1;
        Assert.NotNull(Items.instance.GetGiftsFromMission(mission));
        Store.campaignWins = mission;
        Assert.Null(Items.instance.GetGiftsFromMission(mission));
    }

    [Fact]
    public void The_look_ups_of_a_battle_frame_allocate_nothing()
    {
        // The look-ups return a value tuple, which itself needs no heap memory and so does not
        // disturb the measurement.
        int bossUnit = Items.instance._bossItems[^1].linkedUnit;
        (bool, int, int, int, bool) LookUp() =>
            (
                Utils.IsPowerupItem(ItemIds.Blizzard),
                Utils.GetBossItemFromUnit(bossUnit),
                Store.GetItemLevel(ItemIds.Lemur),
                Store.GetPowerupCount(Items.instance.RecordOf(ItemIds.Megaball).itemId),
                Utils.IsSpecialMission(31)
            );
        // This first call also does the one-time work, such as compiling the methods, which could
        // otherwise allocate during the measured call below.
        Assert.Equal((true, Items.instance._bossItems[^1].itemId, 1, 0, true), LookUp());

        long before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
