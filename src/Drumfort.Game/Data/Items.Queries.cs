namespace Drumfort.Game;

// Look-ups. Those that can miss return null, or -1 where they return an id.
public sealed partial class Items
{
    private const string CampaignPrefix = "CAMPAIGN_";

    public Data.SceneItemData? GetSceneItemById(int itemId) => _sceneItems.Find(itemId);

    /// <summary>The record of a unit that has to exist: one that code names, or that the catalogue itself lists.</summary>
    public Data.SceneItemData RecordOf(int unitId) =>
        GetSceneItemById(unitId) ?? throw new KeyNotFoundException($"The catalogue has no unit {unitId}.");

    public Data.MarketItemData? GetMarketItem(int itemId) => _marketItems.Find(itemId);

    public Data.ShopItemData? GetShopItem(int itemId) => _shopItems.Find(itemId);

    public Data.UnitLevelItemData? GetUnitLevelItemById(int itemId) => _unitLevelItems.Find(itemId);

    public Data.MissionItemData? GetMissionItemFromId(int itemId) => _missionItems.Find(itemId);

    public Data.BossItemData? GetBossItem(int bossId) => _bossItems.Find(bossId);

    public Data.BoosterPackItemData? GetBoosterPackItem(int itemId) => _boosterPackItems.Find(itemId);

    public Data.ResourceItemData? GetResourceItem(int itemId) => _resourceItems.Find(itemId);

    public Data.TutorialItemData? GetTutorialItem(int itemId) => _tutorialItems.Find(itemId);

    public Data.CrateItemData? GetCrateItem(int itemId) => _crateItems.Find(itemId);

    public Data.ProjectileItemData? GetProjectileItem(int projectileId) => _projectileItems.Find(projectileId);

    public Data.DialoguesData? GetDialogueItem(int itemId) => _dialoguesItems.Find(itemId);

    public Data.DailyRewardItemData? GetDailyRewardItem(int itemId) => _dailyRewardItems.Find(itemId);

    public Data.PlayerLevelItemData? GetPlayerLevelItem(int level) => _playerLevelItems.AtLevel(level);

    public Data.UnitLevelItemData? GetUnitLevelItem(int level) => _unitLevelItems.AtLevel(level);

    public Data.CouragePointsLevelItemData? GetCouragePointsLevelItem(int level) =>
        _couragePointsLevelItems.AtLevel(level);

    public IReadOnlyList<Data.UnitLevelItemData> GetUnitLevels() => _unitLevelItems;

    public IReadOnlyList<Data.CouragePointsLevelItemData> GetCouragePointsLevels() => _couragePointsLevelItems;

    public IReadOnlyList<Data.BoosterPackItemData> GetAllBoosterPackItems() => _boosterPackItems;

    public IReadOnlyList<Data.DailyRewardItemData> GetAllDailyRewards() => _dailyRewardItems;

    /// <summary>A group's own items, without those of its subgroups.</summary>
    public List<Data.ItemData> GetItemsByGroup(string groupName) =>
        _items.FindAll(item => item.parentGroup == groupName);

    public Data.ItemData? GetItemByName(string groupName, string itemName) =>
        _items.Find(item => item.parentGroup == groupName && item.name == itemName);

    /// <summary>A tuning value of the group GAME_CONFIGS, by its item's name; 0 when absent.</summary>
    public float GetGameConfig(string itemName) =>
        Utils.GetFloat(GetItemByName(GameConfigsGroup, itemName)?.data, ["data", "C", "v"], 0);

    /// <summary>A market's ids by position; none for a market the catalogue lacks.</summary>
    public ImmutableArray<int> GetMarketIds(int marketId) => GetMarketItem(marketId)?.GetItems() ?? [];

    /// <summary>The enemy's units, in document order.</summary>
    public int[] GetNPCList() => [.. InDocumentOrder(ItemIds.MonsterMarket)];

    public int GetPlayerRankFromXP(int xp)
    {
        int rank = _playerLevelItems.Count;
        while (rank > 1 && _playerLevelItems[rank - 1].requiredXP > xp)
            rank--;
        return Math.Max(rank, 1);
    }

    /// <summary>The record of a campaign mission, by its number.</summary>
    public Data.MissionItemData? GetMissionItem(int mission)
    {
        string name = $"{CampaignPrefix}{mission:00}";
        return _missionItems.LastOrDefault(item => item.name == name);
    }

    /// <summary>The number of a campaign mission, by its item id.</summary>
    public int GetMissionFromId(int itemId) =>
        GetMissionItemFromId(itemId)?.name is { } name
        && name.StartsWith(CampaignPrefix, StringComparison.Ordinal)
        && Utils.TryParseInt(name.AsSpan(CampaignPrefix.Length), out int mission)
            ? mission
            : -1;

    public Data.MissionItemData? GetLinkedMissionItemFromBossId(int bossId) =>
        GetBossItem(bossId) is { } boss ? GetMissionItemFromId(boss.linkedMission) : null;

    /// <remarks>The pause asks it every frame that a script plays, so it makes no delegate.</remarks>
    public Data.TutorialItemData? GetTutorialItemFromMission(int mission)
    {
        for (int i = 0; i < _tutorialItems.Count; i++)
        {
            if (_tutorialItems[i].targettedMission == mission)
                return _tutorialItems[i];
        }
        return null;
    }

    public bool IsMissionColdWar(int itemId) => coldWarMissionIds.Contains(itemId);

    public bool IsMissionIntenseWorldWar(int itemId) => intenseWWMissionIds.Contains(itemId);

    private IEnumerable<int> InDocumentOrder(int marketId) =>
        GetMarketItem(marketId)?.items.Keys ?? Enumerable.Empty<int>();
}
