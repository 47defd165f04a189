/*
 * Loads the catalogue and searches its record lists for broken links, missing assets and numbers
 * the game rules cannot work with. Most tests collect ids or names from one set of records and
 * subtract those that exist, so that a failure prints the offenders. The later ones compare
 * prices, health and unlock missions with each other. Small helpers at the end resolve ids,
 * markets and file names for the tests.
 */
namespace Drumfort.Tests.Game;

/// <summary>Checks the shipped catalogue: that its references resolve, and that it gives the rules what they need.</summary>
public sealed class CatalogueLintTests : EngineTest
{
    /// <summary>
    /// The goods that shop offers, daily rewards and crates may hold directly. A reward with any
    /// other id fails the reference test.
    /// </summary>
    private static readonly int[] Grantable =
    [
        ItemIds.Coins,
        ItemIds.Diamonds,
        ItemIds.Fuel,
        ItemIds.Experience,
        .. ItemIds.Boosters,
    ];
    /// <summary>
    /// The markets whose units can be won as mission prizes. The castle and monster markets are
    /// left out.
    /// </summary>
    private static readonly int[] PrizeMarkets =
    [
        ItemIds.HeroMarket,
        ItemIds.ShotMarket,
        ItemIds.SpecialItemMarket,
        ItemIds.PowerupMarket,
    ];

    private readonly Items _items;

    /// <summary>
    /// The test framework builds a new instance for each test, so each one loads its own catalogue.
    /// A failed load, or an error logged by the time loading succeeds, fails the test here.
    /// </summary>
    public CatalogueLintTests()
    {
        _items = new Items();
        _items.LoadConfigs(() => Assert.Empty(Game.Errors), Assert.Fail);
    }

    /// <summary>
    /// Joins the record lists into one space of ids. A new kind of record has to be added here, or
    /// its ids escape the check for duplicates and constants that name them are reported as
    /// missing.
    /// </summary>
    private IEnumerable<Data.Record> AllRecords =>
        [
            .. _items._resourceItems,
            .. _items._boosterPackItems,
            .. _items._sceneItems,
            .. _items._playerLevelItems,
            .. _items._unitLevelItems,
            .. _items._bossLevelItems,
            .. _items._couragePointsLevelItems,
            .. _items._missionItems,
            .. _items._tutorialItems,
            .. _items._marketItems,
            .. _items._dailyRewardItems,
            .. _items._dialoguesItems,
            .. _items._bossItems,
            .. _items._projectileItems,
            .. _items._shopItems,
            .. _items._crateItems,
        ];

    [Fact]
    public void Every_id_the_code_names_has_exactly_one_record()
    {
        // IsLiteral keeps the constants and passes over static fields such as CampaignSets, which
        // is added separately below. The cast unboxes, so each constant must be an int.
        var constants = typeof(ItemIds)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (int)field.GetValue(null)!);
        var ids = AllRecords.Select(record => record.itemId).ToList();

        // Distinct ids mean at most one record each, and the empty difference below means at least
        // one for each id that is named.
        Assert.Distinct(ids);
        Assert.Empty(
            constants.Concat(ItemIds.CampaignSets).Concat(Enum.GetValues<Data.ShopIDs>().Cast<int>()).Except(ids)
        );
    }

    [Fact]
    public void Every_id_the_catalogue_names_is_a_record_of_the_right_kind()
    {
        var units = _items._sceneItems;
        int[] unitMarkets = [.. PrizeMarkets, ItemIds.CastleMarket, ItemIds.MonsterMarket];
        AllIn(units, Listed(unitMarkets).Concat(_items.maxCounts.Keys).Concat(_items.maxCountsEnemies.Keys));
        AllIn(
            units,
            units.SelectMany(unit => unit.attackAffinity.Keys.Concat(unit.ignoreAttackFrom).Concat(unit.requiredItems))
        );
        AllIn(units, _items._missionItems.SelectMany(mission => mission.gifts.Keys.Concat(mission.attackUnits)));
        AllIn(units, _items._bossItems.Select(boss => boss.linkedUnit));
        AllIn(_items._missionItems, _items._bossItems.Select(boss => boss.linkedMission));
        AllIn(_items._bossItems, Listed(ItemIds.BossMarket));
        AllIn(_items._shopItems, Listed([.. Enum.GetValues<Data.ShopIDs>().Cast<int>()]));
        // The link is checked just for units that fire or are a shot themselves. Others may leave
        // it unset.
        AllIn(
            _items._projectileItems,
            units.Where(unit => unit.isProjectile || unit.isShotItem).Select(unit => unit.linkedProjectile)
        );
        AllIn(_items._unitLevelItems, units.SelectMany(unit => unit.npcUnitUpgrades.Keys));
        // A unit that costs nothing need not name a valid resource.
        AllIn(_items._resourceItems, units.Where(unit => unit.cost.cost > 0).Select(unit => unit.cost.costType));
        AllIn(
            _items._resourceItems,
            units.Where(unit => unit.GetLevelsCount() > 0).Select(unit => unit.upgradeCostType)
        );
        // Links from offers must lead to crates, apart from two achievements that are handed over
        // as themselves.
        AllIn(
            _items._crateItems,
            _items
                ._shopItems.SelectMany(offer => offer.linkedRewardItems.Keys)
                .Except([ItemIds.Achievements.RemoveAds, ItemIds.Achievements.HireTiger])
        );

        var rewards = _items
            ._shopItems.Select(offer => offer.rewards)
            .Concat(_items._dailyRewardItems.Select(reward => reward.rewards))
            .Concat(_items._crateItems.SelectMany(crate => new[] { crate.guaranteed, crate.randomItems }));
        // The random items of a crate are held to the same list as the guaranteed ones.
        Assert.Empty(rewards.SelectMany(reward => reward.Keys).Except(Grantable));
    }

    [Fact]
    public void Every_picture_and_sound_it_names_is_among_the_assets()
    {
        var units = _items._sceneItems;
        string?[] pictures =
        [
            .. units.Select(unit => unit.renderData.thumbName),
            .. _items._bossItems.Select(boss => boss.renderData.thumbName),
            .. _items._resourceItems.Select(resource => resource.spriteName),
            .. _items._boosterPackItems.Select(pack => pack.spriteName),
            .. _items._shopItems.Select(offer => offer.spriteName),
            .. _items._crateItems.Select(crate => crate.spriteName),
            .. _items._projectileItems.Select(projectile => projectile.prefabName),
        ];
        var sounds = units.SelectMany(unit => new[] { unit.dropSound, unit.deadSound, unit.attackSound });

        // OfType drops the nulls, so a record may go without a picture or a sound, but a name it
        // does give must match a file exactly.
        Assert.Empty(pictures.OfType<string>().Except(FileNames("art")));
        Assert.Empty(sounds.OfType<string>().Except(FileNames("Sounds")));
    }

    [Fact]
    public void The_islands_list_every_mission_in_order_and_the_scripts_sit_on_their_missions()
    {
        var missions = Enumerable.Range(1, _items.missionsCount);

        // Comparing the sequences checks order and completeness together: the sets, read one after
        // another, must give 1, 2, 3 and so on up to the mission count.
        Assert.Equal(missions, Listed([.. ItemIds.CampaignSets]).Select(_items.GetMissionFromId));
        Assert.Equal([13, 15, 18, 22, 23, 31], missions.Where(Utils.IsSpecialMission));
        Assert.Equal(
            [
                ItemIds.TutorialIntro,
                ItemIds.TutorialMission2,
                ItemIds.TutorialMission3,
                ItemIds.TutorialMission5,
                ItemIds.TutorialMission12,
                ItemIds.TutorialMission14,
            ],
            new[] { 1, 2, 3, 5, 12, 14 }.Select(mission => _items.GetTutorialItemFromMission(mission)!.itemId)
        );
    }

    [Fact]
    public void Every_unlock_is_some_missions_prize_and_something_new_comes_every_five_missions()
    {
        var prizes = Listed(PrizeMarkets)
            .Where(id => id != ItemIds.DrumFort)
            .Select(Unit)
            .Where(unit => unit.unlockMission > 0)
            .ToList();
        // GetUnlockItem gives one item for a mission, so two units that share an unlock mission
        // fail here as well.
        Assert.All(prizes, unit => Assert.Equal(unit.itemId, _items.GetUnlockItem(unit.unlockMission)));

        // A prize counts from the mission after the one that unlocks it, and a monster from its
        // own mission. The islands add 1, 11, 21 and so on up to 91.
        var novelties = prizes
            .Select(unit => unit.unlockMission + 1)
            .Concat(_items.GetNPCList().Select(id => Unit(id).npcUnlockMission))
            .Concat(Enumerable.Range(0, 10).Select(island => island * 10 + 1))
            .Order()
            .ToList();
        // Each mission is paired with its successor in the sorted list. For example, 1, 4, 11
        // gives gaps of 3 and 7, and the 7 fails. A gap of 0 is two novelties in one mission.
        Assert.All(novelties.Zip(novelties.Skip(1)), gap => Assert.InRange(gap.Second - gap.First, 0, 5));
    }

    [Fact]
    public void Rosters_list_units_in_the_order_they_unlock_and_the_troops_end_with_the_fort()
    {
        // The fort is upgraded from the Troops grid, after every hero.
        var troops = _items.GetMarketIds(ItemIds.HeroMarket);
        Assert.Equal(ItemIds.DrumFort, troops[^1]);

        int[] others = [ItemIds.ShotMarket, ItemIds.SpecialItemMarket, ItemIds.PowerupMarket, ItemIds.CastleMarket];
        // The fort is taken out first, since its place at the end does not follow from its unlock
        // mission. OrderBy is stable, so units with the same unlock mission pass in whatever order
        // they are listed.
        Assert.All(
            [troops.Remove(ItemIds.DrumFort), .. others.Select(market => _items.GetMarketIds(market))],
            units => Assert.Equal(units.OrderBy(id => Unit(id).unlockMission), units)
        );
    }

    [Fact]
    public void The_first_missions_play_out_as_the_master_tells_them()
    {
        var (bomb, lemur) = (Unit(ItemIds.CocoBomb), Unit(ItemIds.Lemur));
        int gruntHealth = Unit(ItemIds.Grunt).GetHealthPoints(1);
        // One bomb must leave the grunt alive and a second must kill it. With 10 hit points the
        // health has to lie between 11 and 20.
        Assert.InRange(gruntHealth, bomb.GetHitPoints(1) + 1, 2 * bomb.GetHitPoints(1));
        Assert.True(bomb.prepareTime > 7, "the bomb must not rearm while the master talks");
        // The melon bomb, in contrast, must kill it at one blow.
        Assert.True(Unit(ItemIds.MelonBomb).GetHitPoints(1) >= gruntHealth);
        Assert.Equal(2, Unit(ItemIds.SpearMonkey).cost.cost);

        using var game = HeadlessGame.Start(GameSetup.AfterWins(2));
        // Rewards depend on the stored wins, which takes a started game. At zero wins all four
        // missions pay their full first prize.
        LocalStore.instance.campaignWins = 0;
        int earned = Enumerable
            .Range(1, 4)
            .Sum(mission => _items.GetRewardsFromMission(mission, default)[ItemIds.Coins]);
        // The pay of the first four missions must cover the lemur's second level.
        Assert.InRange(lemur.GetLevelCost(2), 1, earned);
        // Skipping the training for level 2 must cost something, yet no more than the diamonds a
        // player starts with.
        float skipPrice = _items.timeDiamondValue * _items.GetUnitLevelItem(2)!.trainingTime;
        Assert.InRange(skipPrice, 1, _items.GetResourceItem(ItemIds.Diamonds)!.initialCount);
    }

    [Fact]
    public void Units_are_fit_for_the_lane() =>
        Assert.All(
            _items._sceneItems,
            unit =>
            {
                string Rule(string rule) => $"{unit.itemId} {rule}";
                // A unit counts as undrawn when it has neither sprites nor an armature, and then
                // the health rule below does not apply.
                bool isDrawn = unit.renderData is not { prefabSprites: null, armaturePrefabName: null };
                Assert.True(
                    !isDrawn || unit.GetHealthPoints(1) > 0 || !unit.hasCollider,
                    Rule("has no health, so a touch would kill it")
                );
                // A walker that does not fight on the move needs a distance at which to stand. It
                // may be negative, but not zero.
                Assert.True(
                    !unit.isWalkable || unit.runAndHit || unit.guardDistance != 0,
                    Rule("needs a guard position")
                );
                Assert.True(
                    !unit.runAndHit || unit is { attackRange: > 0, hitSpeed: > 0, speed: > 0 },
                    Rule("cannot fight on its way")
                );
                // Each level needs a training record, so no unit may have more levels than there
                // are records.
                Assert.True(
                    unit.GetLevelsCount() <= _items.GetUnitLevels().Count,
                    Rule("has a level without a training")
                );
                // Starts at 2 because each level is compared with the one before. Units with one
                // level or none skip the loop.
                for (int level = 2; level <= unit.GetLevelsCount(); level++)
                {
                    // A gain in either hits or health is enough, and the other may stay the same
                    // or even fall.
                    bool gains =
                        unit.GetHitPoints(level) > unit.GetHitPoints(level - 1)
                        || unit.GetHealthPoints(level) > unit.GetHealthPoints(level - 1);
                    Assert.True(
                        gains && unit.GetLevelCost(level) > 0,
                        Rule($"gains nothing or pays nothing for level {level}")
                    );
                }
            }
        );

    [Fact]
    public void No_round_of_trades_makes_a_profit()
    {
        // If every offer loses value at one rate of exchange, then so does every chain of them.
        const int CoinsPerDiamond = 75;
        // Prices goods in coins, so 2 diamonds are worth 150. Goods other than coins and diamonds
        // count as nothing, because the test follows just what can be traded on.
        static int Worth(int id, int count) =>
            id switch
            {
                ItemIds.Coins => count,
                ItemIds.Diamonds => count * CoinsPerDiamond,
                _ => 0,
            };
        static int WorthOf(IEnumerable<KeyValuePair<int, int>> goods) => goods.Sum(good => Worth(good.Key, good.Value));
        // Takes the most generous view of a crate, as if it gave its guaranteed goods and all its
        // random ones. An id that is no crate is worth 0.
        int AtBest(int id) =>
            _items.GetCrateItem(id) is { } crate ? WorthOf(crate.guaranteed.Concat(crate.randomItems)) : 0;

        Assert.All(
            _items._shopItems,
            offer =>
            {
                int gain =
                    WorthOf(offer.rewards)
                    + offer.linkedRewardItems.Concat(offer.gifts).Sum(link => link.Value * AtBest(link.Key));
                // The comparison is strict: an offer for 10 diamonds, worth 750 coins, may return
                // 749 but not 750. An offer priced in anything but coins or diamonds would count
                // as free and fail.
                Assert.True(gain < Worth(offer.cost.costType, offer.cost.cost), $"{offer.id} pays for itself");
            }
        );
    }

    [Fact]
    public void No_offer_hands_over_more_crates_than_may_be_owed() =>
        Assert.All(
            _items._shopItems,
            offer =>
            {
                var crates = offer.linkedRewardItems.Concat(offer.gifts).Where(link => ItemIds.IsCrate(link.Key));
                // Crates of one kind are added up across rewards and gifts. Two as a reward and
                // one as a gift make three, and that sum must stay within the limit.
                Assert.All(
                    crates.GroupBy(link => link.Key),
                    kind => Assert.InRange(kind.Sum(link => link.Value), 0, Prize.MostCratesOwed)
                );
            }
        );

    private Data.SceneItemData Unit(int id) => _items.RecordOf(id);

    /// <summary>
    /// Keeps the order of the markets and of the ids within each, which the order tests rely on.
    /// </summary>
    private IEnumerable<int> Listed(params int[] markets) => markets.SelectMany(market => _items.GetMarketIds(market));

    /// <summary>
    /// Passes when no ids are given. A failure shows the ids without a record of the expected kind.
    /// </summary>
    private static void AllIn(IEnumerable<Data.Record> records, IEnumerable<int> ids) =>
        Assert.Empty(ids.Except(records.Select(record => record.itemId)));

    /// <summary>
    /// Searches subfolders too and drops folder and extension, so a name matches wherever its file
    /// lies and whatever its type.
    /// </summary>
    private static IEnumerable<string?> FileNames(string folder) =>
        Directory
            .EnumerateFiles(Assets.PathOf(folder), "*", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension);
}
