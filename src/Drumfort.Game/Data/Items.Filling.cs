/*
 * Turns the catalogue's JSON into typed record tables in two passes. The first walks the group
 * tree from ROOT and flattens it into _items, where each item carries its group's name, and
 * _groupsDictionary, which keeps the nesting as names. The second follows those names to build one
 * table per kind of record. It sees only these two collections, so PopulateAllItems has to finish
 * before Populate or InitGameConfigs runs. A bad value surfaces as a CatalogueException that says
 * which item or group held it.
 */
namespace Drumfort.Game;

// From the catalogue document to records. docs/catalogue.md describes the format.
public sealed partial class Items
{
    private const string RootGroup = "ROOT";
    public const string GameConfigsGroup = "GAME_CONFIGS";

    /// <summary>Each group's name with the names of its subgroups. Groups of one name act as one.</summary>
    private readonly Dictionary<string, List<string>> _groupsDictionary = [];
    private readonly List<Data.ItemData> _items = [];

    /// <exception cref="CatalogueException">The text is not JSON or breaks a rule of the format.</exception>
    public void Fill(string text)
    {
        try
        {
            // Each nested group costs three levels of JSON: the wrapping object, the group's body
            // and its "subgroups" array. The parser's default limit of 64 levels would therefore
            // reject a tree of little more than twenty groups in depth.
            Fill(JsonElement.Parse(text, new() { MaxDepth = int.MaxValue }));
        }
        catch (JsonException error)
        {
            // The exception counts lines and columns from 0, editors from 1. The column counts
            // bytes, so it runs ahead of the visible one after non-ASCII text.
            throw new CatalogueException(
                $"Not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}",
                error
            );
        }
    }

    /// <exception cref="CatalogueException">The document breaks a rule of the format.</exception>
    public void Fill(JsonElement document)
    {
        // The walk only appends, so without this a second Fill would keep the first document's
        // items and groups.
        Init();
        PopulateAllItems(document);

        // Resources come first: units look up the ones they yield.
        _resourceItems = Populate("RESOURCE_ITEMS", () => new Data.ResourceItemData());
        _boosterPackItems = Populate("BOOSTER_PACKS", () => new Data.BoosterPackItemData());
        _sceneItems = Populate("SCENE_ITEMS", () => new Data.SceneItemData());
        _playerLevelItems = Populate("PLAYER_LEVEL", () => new Data.PlayerLevelItemData());
        _unitLevelItems = Populate("UNIT_LEVEL", () => new Data.UnitLevelItemData());
        _bossLevelItems = Populate("BOSS_LEVEL", () => new Data.UnitLevelItemData());
        _couragePointsLevelItems = Populate("COURAGE_POINTS_LEVEL", () => new Data.CouragePointsLevelItemData());
        _missionItems = Populate("MISSIONS", () => new Data.MissionItemData());
        _tutorialItems = Populate("TUTORIALS", () => new Data.TutorialItemData());
        _marketItems = Populate("MARKET", () => new Data.MarketItemData());
        _dailyRewardItems = Populate("DAILY_REWARDS", () => new Data.DailyRewardItemData());
        _dialoguesItems = Populate("DIALOGUES", () => new Data.DialoguesData());
        _bossItems = Populate("BOSSES", () => new Data.BossItemData());
        InitGameConfigs();
        _projectileItems = Populate("PROJECTILES", () => new Data.ProjectileItemData());
        _shopItems = Populate("SHOP", () => new Data.ShopItemData());
        _crateItems = Populate("CRATES", () => new Data.CrateItemData());
    }

    private void Init()
    {
        _groupsDictionary.Clear();
        _items.Clear();
    }

    private void PopulateAllItems(JsonElement document) =>
        Within(
            "The top level",
            () =>
            {
                // List gives an empty array for a missing "groups", so absent, empty and wrongly
                // started lists all end here. Entries after the first are not read.
                if (
                    new RecordReader(document).List("groups") is not [var first, ..]
                    || Utils.GetObject(first, [RootGroup]) is not { } root
                )
                    throw new FormatException($"\"groups\" must be a list that starts with the group {RootGroup}");
                WalkGroup(RootGroup, root);
            }
        );

    private void WalkGroup(string name, JsonElement group) =>
        Within(
            $"Group {name}",
            () =>
            {
                var read = new RecordReader(group);
                read.Require("items", "subgroups");
                _groupsDictionary.TryAdd(name, []);
                int position = 0;
                foreach (JsonElement item in read.List("items"))
                    Within($"Item number {++position} of group {name}", () => AddItem(item, name));
                foreach (JsonElement subgroup in read.List("subgroups"))
                {
                    JsonProperty child = RecordReader.FirstMember(subgroup, "subgroups");
                    // The walk below adds the child as a key of its own, so by the time Populate
                    // runs every name in these lists can be looked up.
                    _groupsDictionary[name].Add(child.Name);
                    WalkGroup(child.Name, child.Value);
                }
            }
        );

    private void AddItem(JsonElement element, string group)
    {
        var read = new RecordReader(element);
        // This has to precede the reads, because Int would quietly turn a missing id into 0.
        read.Require("id", "name");
        var item = new Data.ItemData { id = read.Int("id"), parentGroup = group };
        item.SetData(element);
        _items.Add(item);
    }

    /// <summary>One record for each item of a group and of every group below it, depth first.</summary>
    private RecordTable<T> Populate<T>(string rootGroup, Func<T> create)
        where T : Data.Record
    {
        if (!_groupsDictionary.ContainsKey(rootGroup))
            throw new CatalogueException($"The group {rootGroup} is missing");
        List<T> records = [];
        // It also keeps groups of one name from being read twice. If two subgroups named A hold
        // two items each, GetItemsByGroup("A") already returns all four, and a second visit would
        // make eight records.
        HashSet<string> visited = [];
        Visit(rootGroup);
        return new(records);

        void Visit(string group)
        {
            // A name that recurs below itself would otherwise be walked for ever.
            if (!visited.Add(group))
                return;
            foreach (Data.ItemData item in GetItemsByGroup(group))
            {
                T record = create();
                Within(Describe(item), () => record.SetData(item.data));
                records.Add(record);
            }
            _groupsDictionary[group].ForEach(Visit);
        }
    }

    private void InitGameConfigs()
    {
        // Some values are read much later, by the windows that use them; a bad one should stop the game now.
        foreach (Data.ItemData item in GetItemsByGroup(GameConfigsGroup))
            Within(Describe(item), () => GetGameConfig(item.name));

        // The casts drop the fraction, so 2.9 becomes 2. An item missing from the group gives 0
        // here, whereas a missing unit cap item stops the fill.
        moneyBonusThresholdLimit = (int)GetGameConfig("MONEY_RESOURCE_BONUS_THRESHOLD_L");
        missionCost = (int)GetGameConfig("MISSION_COST");
        powerupInitialCount = (int)GetGameConfig("POWERUP_INITIAL_COUNT");
        timeDiamondValue = GetGameConfig("TIME_DIAMOND_VALUE");
        missionsCount = (int)GetGameConfig("MISSIONS_COUNT");
        fireMonsterHitMultiplier = GetGameConfig("FIRE_MONSTER_HIT_MULTIPLIER");
        maxCounts = ReadUnitCaps("MAX_UNITS_COUNTS");
        maxCountsEnemies = ReadUnitCaps("MAX_UNITS_COUNTS_ENEMIES");
    }

    /// <summary>
    /// Reads an item's "uc" list into a map from unit id to cap: [{"12": 3}, {"15": 1}] gives 12 →
    /// 3 and 15 → 1. A repeated id throws, and an absent list leaves the map empty.
    /// </summary>
    private OrderedDictionary<int, int> ReadUnitCaps(string itemName)
    {
        Data.ItemData item =
            GetItemByName(GameConfigsGroup, itemName)
            ?? throw new CatalogueException($"The item {itemName} is missing from the group {GameConfigsGroup}");
        OrderedDictionary<int, int> caps = [];
        Within(Describe(item), () => caps = new RecordReader(item.data).IdCounts("data.C.uc"));
        return caps;
    }

    private static string Describe(Data.ItemData item) => $"Item {item.id} ({item.name})";

    /// <summary>Runs a step of the reading, and says where it was if it trips over a bad value.</summary>
    private static void Within(string place, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (Utils.IsBadJsonValue(error))
        {
            // Errors that the filter does not recognise pass through unchanged, without the place.
            throw new CatalogueException($"{place}: {error.Message}", error);
        }
    }
}
