namespace Drumfort.Game;

// What the campaign pays and unlocks.
public sealed partial class Items
{
    private const int MissionsPerStep = 10;
    private const int ReplayPercent = 10;

    // Within each step of ten missions the coins climb evenly from the previous step's level towards its own.
    private static ReadOnlySpan<int> CoinLevels => [700, 2660, 6510, 8484, 10290, 11570, 12480, 16890, 24700, 28680];
    private static ReadOnlySpan<int> ExperienceLevels => [98, 196, 196, 196, 150, 150, 150, 150, 150, 150];

    /// <summary>The coins and experience a victory pays. Every kind of mission follows the same curve.</summary>
    public OrderedDictionary<int, int> GetRewardsFromMission(int mission, Data.MissionType missionType)
    {
        var (coins, experience) = FirstWinRewards(Math.Max(mission, 0));
        if (LocalStore.instance.campaignWins >= mission)
            (coins, experience) = (coins * ReplayPercent / 100, experience * ReplayPercent / 100);
        var battle = SceneController.instance;
        return new()
        {
            [ItemIds.Coins] = battle.coinDoublerActivated ? coins * 2 : coins,
            [ItemIds.Experience] = battle.xpDoublerActivated ? experience * 2 : experience,
        };
    }

    /// <summary>A mission's gifts, or null once it has been won.</summary>
    public OrderedDictionary<int, int>? GetGiftsFromMission(int mission) =>
        LocalStore.instance.campaignWins < mission ? GetMissionItem(mission)?.gifts : null;

    /// <summary>The unit that winning a mission unlocks, or -1.</summary>
    public int GetUnlockItem(int mission) =>
        InDocumentOrder(ItemIds.HeroMarket)
            .Where(id => id != ItemIds.DrumFort)
            .Concat(InDocumentOrder(ItemIds.ShotMarket))
            .Concat(InDocumentOrder(ItemIds.SpecialItemMarket))
            .Concat(InDocumentOrder(ItemIds.PowerupMarket))
            .FirstOrDefault(id => GetSceneItemById(id)?.unlockMission == mission, -1);

    /// <summary>
    /// The mission in which the campaign first shows a unit: the first that may send a monster, or the one whose victory
    /// unlocks a hero, a shot or a power-up. 0 for anything else.
    /// </summary>
    public int GetFirstMissionOf(int itemId) =>
        GetSceneItemById(itemId) switch
        {
            null => 0,
            var monster when GetNPCList().Contains(itemId) => monster.npcUnlockMission,
            var unit => unit.unlockMission,
        };

    /// <param name="unitType">One of the <see cref="DeckTypes"/>.</param>
    public List<int> GetUnlockedUnits(string unitType) => Unlocked(DeckTypes.MarketOf(unitType));

    public List<int> GetUnlockedPowerups() => Unlocked(ItemIds.PowerupMarket);

    public List<int> GetUnlockedTrucks() => Unlocked(ItemIds.CastleMarket);

    /// <summary>The heroes and shots that have a next level the player can pay for.</summary>
    public List<int> GetUpgradeAvailableUnits() =>
        [.. Unlocked(ItemIds.HeroMarket).Concat(Unlocked(ItemIds.ShotMarket)).Where(CanUpgrade)];

    private bool CanUpgrade(int itemId)
    {
        int nextLevel = LocalStore.instance.GetItemLevel(itemId) + 1;
        return GetSceneItemById(itemId) is { } unit
            && nextLevel <= unit.GetLevelsCount()
            && SceneController.instance.IsCostAvailable(unit.upgradeCostType, unit.GetLevelCost(nextLevel));
    }

    private List<int> Unlocked(int marketId) => [.. GetMarketIds(marketId).Where(id => !Utils.IsItemLocked(id))];

    private static (int coins, int experience) FirstWinRewards(int mission)
    {
        var (step, within) = Math.DivRem(mission, MissionsPerStep);
        if (step >= CoinLevels.Length)
            return (CoinLevels[^1], ExperienceLevels[^1]);
        int start = step == 0 ? 0 : CoinLevels[step - 1];
        return (start + within * ((CoinLevels[step] - start) / MissionsPerStep), ExperienceLevels[step]);
    }
}
