namespace Drumfort.Tests.Game;

public sealed class CampaignQueryTests() : GameTest(GameSetup.AfterWins(3))
{
    [Theory]
    [InlineData(1, 0, false, 70, 98)]
    [InlineData(10, 9, false, 700, 196)]
    [InlineData(15, 14, false, 1680, 196)]
    [InlineData(15, 15, false, 168, 19)]
    [InlineData(15, 14, true, 3360, 392)]
    [InlineData(15, 20, true, 336, 38)]
    [InlineData(99, 0, false, 28282, 150)]
    [InlineData(100, 0, false, 28680, 150)]
    [InlineData(137, 0, false, 28680, 150)]
    public void Victories_pay_by_the_curve(int mission, int wins, bool doublers, int coins, int experience)
    {
        Store.campaignWins = wins;
        SceneController.instance.coinDoublerActivated = SceneController.instance.xpDoublerActivated = doublers;

        var rewards = Items.instance.GetRewardsFromMission(mission, Data.MissionType.CAMPAIGN);

        Assert.Equal((coins, experience), (rewards[ItemIds.Coins], rewards[ItemIds.Experience]));
    }

    [Fact]
    public void A_rank_starts_exactly_at_its_experience_and_is_never_below_one()
    {
        int rank4 = Items.instance.GetPlayerLevelItem(4)!.requiredXP;

        Assert.Equal(
            [1, 3, 4, Items.instance._playerLevelItems.Count],
            new[] { -5, rank4 - 1, rank4, int.MaxValue }.Select(Items.instance.GetPlayerRankFromXP)
        );
    }

    [Fact]
    public void Only_unlocked_affordable_units_below_their_top_level_are_upgradable()
    {
        Assert.Empty(Items.instance.GetUpgradeAvailableUnits());

        Store.coinCount = 1_000_000;
        Store.SetItemLevel(ItemIds.Lemur, Items.instance.RecordOf(ItemIds.Lemur).GetLevelsCount());

        Assert.Equal(
            [ItemIds.SpearMonkey, ItemIds.CocoBomb, ItemIds.MelonBomb],
            Items.instance.GetUpgradeAvailableUnits()
        );
    }

    [Fact]
    public void Gifts_go_with_the_first_win_only()
    {
        int mission = Enumerable.Range(1, 100).First(number => Items.instance.GetMissionItem(number)!.gifts.Count > 0);

        Store.campaignWins = mission - 1;
        Assert.NotNull(Items.instance.GetGiftsFromMission(mission));
        Store.campaignWins = mission;
        Assert.Null(Items.instance.GetGiftsFromMission(mission));
    }

    [Fact]
    public void The_look_ups_of_a_battle_frame_allocate_nothing()
    {
        int bossUnit = Items.instance._bossItems[^1].linkedUnit;
        (bool, int, int, int) LookUp() =>
            (
                Utils.IsPowerupItem(ItemIds.Blizzard),
                Utils.GetBossItemFromUnit(bossUnit),
                Store.GetItemLevel(ItemIds.Lemur),
                Store.GetPowerupCount(Items.instance.RecordOf(ItemIds.Megaball).itemId)
            );
        Assert.Equal((true, Items.instance._bossItems[^1].itemId, 1, 0), LookUp());

        long before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
