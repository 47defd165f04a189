/*
 * Holds the filled catalogue and publishes it as the shared instance. The constructor publishes
 * the object while it is still empty, and Fill then sets the values and tables through their
 * private setters. Until that has run, look-ups find nothing and the tuning numbers are 0.
 */
namespace Drumfort.Game;

/// <summary>The catalogue: every record of appconfig.txt, filled once at start-up and only read afterwards.</summary>
public sealed partial class Items
{
    public Items() => Instances.Publish(this);

    public static Items instance => Instances.Get<Items>();

    /// <summary>The fuel a mission costs to start and a victory gives back.</summary>
    public int missionCost { get; private set; }
    public int missionsCount { get; private set; }

    /// <summary>Diamonds for each second of training skipped.</summary>
    public float timeDiamondValue { get; private set; }

    /// <summary>The courage in a banana pickup.</summary>
    public int moneyBonusThresholdLimit { get; private set; }
    public float fireMonsterHitMultiplier { get; private set; }
    public int powerupInitialCount { get; private set; }

    /// <summary>How many of each own unit may be on the lane at once.</summary>
    public OrderedDictionary<int, int> maxCounts { get; private set; } = [];
    /// <summary>
    /// Keyed by unit id like maxCounts, but filled from the separate item MAX_UNITS_COUNTS_ENEMIES.
    /// </summary>
    public OrderedDictionary<int, int> maxCountsEnemies { get; private set; } = [];

    public int deckSlotsHeroes => 4;
    public int deckSlotsShots => 3;
    public int coldWarMissionsCount => coldWarMissionIds.Length;
    /// <summary>
    /// These are item ids, not campaign mission numbers. The runs give 10 + 20 = 30 missions and
    /// leave out 323.
    /// </summary>
    public ImmutableArray<int> coldWarMissionIds { get; } = [.. Run(313, 322), .. Run(324, 343)];
    /// <summary>
    /// The array keeps the order written here, which is not numeric: 352 follows 363. Sorting it
    /// would change what an index refers to, though not the result of IsMissionIntenseWorldWar,
    /// which only tests membership.
    /// </summary>
    public ImmutableArray<int> intenseWWMissionIds { get; } =
    [.. Run(354, 363), 352, 353, .. Run(394, 401), .. Run(364, 383), 392, 393, 384, 385, 386, 403, .. Run(387, 390)];

    /// <summary>
    /// Fill replaces each table whole, so a reference taken before a fill goes on showing the old
    /// records.
    /// </summary>
    public RecordTable<Data.ResourceItemData> _resourceItems { get; private set; } = new();
    public RecordTable<Data.BoosterPackItemData> _boosterPackItems { get; private set; } = new();
    public RecordTable<Data.SceneItemData> _sceneItems { get; private set; } = new();
    public RecordTable<Data.PlayerLevelItemData> _playerLevelItems { get; private set; } = new();
    public RecordTable<Data.UnitLevelItemData> _unitLevelItems { get; private set; } = new();
    public RecordTable<Data.UnitLevelItemData> _bossLevelItems { get; private set; } = new();
    public RecordTable<Data.CouragePointsLevelItemData> _couragePointsLevelItems { get; private set; } = new();
    public RecordTable<Data.MissionItemData> _missionItems { get; private set; } = new();
    public RecordTable<Data.TutorialItemData> _tutorialItems { get; private set; } = new();
    public RecordTable<Data.MarketItemData> _marketItems { get; private set; } = new();
    public RecordTable<Data.DailyRewardItemData> _dailyRewardItems { get; private set; } = new();
    public RecordTable<Data.DialoguesData> _dialoguesItems { get; private set; } = new();
    public RecordTable<Data.BossItemData> _bossItems { get; private set; } = new();
    public RecordTable<Data.ProjectileItemData> _projectileItems { get; private set; } = new();
    public RecordTable<Data.ShopItemData> _shopItems { get; private set; } = new();
    public RecordTable<Data.CrateItemData> _crateItems { get; private set; } = new();

    /// <summary>
    /// Both ends are included: Run(313, 322) yields 322 - 313 + 1 = 10 ids.
    /// </summary>
    private static IEnumerable<int> Run(int first, int last) => Enumerable.Range(first, last - first + 1);
}
