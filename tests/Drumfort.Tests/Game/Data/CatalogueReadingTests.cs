/*
 * Builds small catalogue texts in memory, decodes them and compares the records that come out with
 * worked values. The private Fill at the end carries the common path: CatalogueText.With wraps the
 * groups a test names into a whole catalogue, and a new Items decodes it. Two tests step off that
 * path, one reading numbers straight from JSON and one breaking the finished text before decoding
 * it. Since each Items is made afresh, no decoded data passes from one test to another.
 */
using System.Globalization;
using System.Text.Json;
using static Drumfort.Tests.Fixtures.CatalogueText;

namespace Drumfort.Tests.Game;

public sealed class CatalogueReadingTests : EngineTest
{
    [Fact]
    public void A_present_key_beats_the_default_and_numbers_are_cut_toward_zero()
    {
        var data = JsonElement.Parse("""{"a": {"zero": 0, "low": -2.9, "on": 1.7, "two": 2}}""");

        // A stored 0 must win over the default -1, so presence decides and not the value.
        Assert.Equal(0, Utils.GetInt(data, ["a", "zero"], -1));
        // -2.9 gives -2, where rounding down would give -3.
        Assert.Equal(-2, Utils.GetInt(data, ["a", "low"], 0));
        Assert.Equal(5, Utils.GetInt(data, ["b", "low"], 5));
        Assert.Equal(5, Utils.GetInt(null, ["a"], 5));
        // 1.7 is cut to 1 and reads as true. The 2 below reads as false although its default is
        // true, so a flag is not simply anything but zero.
        Assert.True(Utils.GetBool(data, ["a", "on"], false));
        Assert.False(Utils.GetBool(data, ["a", "two"], true));
    }

    [Fact]
    public void A_unit_reads_the_same_where_the_decimal_mark_is_a_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // The comma is the decimal mark here and the point separates groups, so a parse bound to
        // the culture would take 1.25 for 125.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var items = Fill(
            Group("RESOURCE_ITEMS", Item(151)),
            Group(
                "SCENE_ITEMS",
                Item(
                    9,
                    """
                    'C': {'n': 'Big%Cat', 'c': {'151': 4}, 'hr': [{'155': 10}, {'148': 50}], 'gr': [{'9': 1}, {'151': 3}]},
                    'A': {'atv': '0.5:1.25:4'}, 'SI': {'spia': 'left'}, 'L': {'cl': '100,250,600', 'hpl': '10,x,20'}
                    """
                )
            )
        );
        // Put back before the assertions, so that a failing one can't leave the comma culture
        // behind.
        CultureInfo.CurrentCulture = culture;
        var unit = items.RecordOf(9);

        // A % in a text stands for a space. In a cost the key is the item to pay with and the
        // value is the amount.
        Assert.Equal(("Big Cat", 151, 4), (unit.name, unit.cost.costType, unit.cost.cost));
        Assert.Equal((0.5f, 1.25f, 4), (unit.attackStartTimeMin, unit.attackStartTimeMax, unit.attackCycles));
        // Experience is scaled on reading, 10 to 18, while the 50 coins stay as written.
        Assert.Equal([18, 50], unit.hireRewards.Values);
        // The entry for 9 is dropped: it is the unit itself and not among the RESOURCE_ITEMS,
        // where 151 is listed.
        Assert.Equal((151, 3), (unit.gainResources.Single().itemId, unit.gainResourceCounts.Single()));
        Assert.Equal(Data.ALIGNMENT.NULL, unit.specialItemAlignmet);
        // Levels count from 1. Past the end of its list a cost is 0, but hit points stay at the
        // last value, 20. The unreadable x becomes 0 and keeps its place, so 20 still belongs to
        // level 3.
        Assert.Equal([100, 250, 600, 0], Enumerable.Range(1, 4).Select(unit.GetLevelCost));
        Assert.Equal([10, 0, 20, 20], Enumerable.Range(1, 4).Select(unit.GetHitPoints));
        Assert.Equal(["Error on string parse!"], Game.Errors);
        Assert.False(unit.renderData.randomizePosition);
    }

    [Fact]
    public void Missions_levels_markets_and_dialogues_decode_their_encodings()
    {
        var items = Fill(
            Group(
                "MISSIONS",
                Item(1, name: "CAMPAIGN_05")
                    + ","
                    + Item(
                        2,
                        """
                        'C': {'dff': 'Hard', 'wt': '1.5:3', 'sr': [{'148': 100}, {'272': 5}]},
                        'T': {'t1u': [{'418': 2}], 't2sc': 3, 'hot': '2:5,4:1'}
                        """,
                        "CAMPAIGN_05"
                    )
            ),
            Group("UNIT_LEVEL", Item(3, "'C': {'um': 5, 'r': [{'155': 196}]}")),
            Group("MARKET", Item(ItemIds.MonsterMarket, "'C': {'il': [{'7': 1}, {'8': 0}, {'9': 2}]}")),
            Group("DIALOGUES", Item(4, @"'C': {'dsc': 'Go%on,Up\\nhere'}"))
        );

        // Both items are named CAMPAIGN_05. The number in the name is the mission, and the later
        // item wins, hence id 2.
        var mission = items.GetMissionItem(5)!;
        Assert.Equal((2, 5), (mission.itemId, items.GetMissionFromId(2)));
        Assert.Equal(
            (Data.DIFFICULTY.EASY, 1.5f, 3f, -1f),
            (mission.difficulty, mission.waitTimeMin, mission.waitTimeMax, mission.timeout)
        );
        // The 100 coins come out as 180, and the 5 of item 272 are unchanged.
        Assert.Equal([180, 5], mission.subRewards.Values);
        // t1u and t2sc fill the slots 1 and 2 of five. A trench with units but no count gets 0,
        // and an unmentioned one stays null.
        Assert.Equal([null, 0, 3, null, null], mission.trenchUnitsDataList.Select(trench => trench?.stationaryCount));
        Assert.Equal([418], mission.trenchUnitsDataList[1]!.units!);
        // Here trenches count from 1: '2:5,4:1' puts 5 at index 1 and 1 at index 3.
        Assert.Equal([0, 5, 0, 1, 0, 0, 0, 0, 0, 0], mission.holdingTrenches!);
        // The argument 1 finds the single level item although its level is 7, the number in the
        // default name THING_7. Its 196 experience times 1.8 is 352.8, which comes up to 353.
        var level = items.GetUnitLevelItem(1)!;
        Assert.Equal((7, 9, 353), (level.level, level.unlockMission, level.rewards[ItemIds.Experience]));
        // The value beside each id is its position: 8 has 0, 7 has 1 and 9 has 2.
        Assert.Equal([8, 7, 9], items.GetMarketIds(ItemIds.MonsterMarket).ToArray());
        Assert.Equal([7, 8, 9], items.GetNPCList());
        // A comma parts the lines of a dialogue, and a backslash with an n, literal after JSON
        // decoding, becomes a line break.
        Assert.Equal(["Go on", $"Up{Environment.NewLine}here"], items.GetDialogueItem(4)!.dialogues);
    }

    [Fact]
    public void A_group_lists_its_own_items_first_and_may_recur_below_itself()
    {
        var items = Fill(
            Group(
                "SCENE_ITEMS",
                Item(1),
                Group("HEROES", Item(3), Group("SCENE_ITEMS", Item(2))),
                Group("SHOTS", Item(1, "'C': {'n': 'Twin'}"))
            ),
            Group("GAME_CONFIGS", "", Group("OLD", Item(5, "'C': {'v': 9}", "MISSION_COST")))
        );

        // 2 comes before 3 because it lies in a SCENE_ITEMS group again, though below HEROES.
        // Items of the other subgroups follow.
        Assert.Equal([1, 2, 3, 1], items._sceneItems.Select(item => item.itemId));
        // Of two items with the id 1 the first listed is found, so the name is not Twin.
        Assert.Equal("", items.RecordOf(1).name);
        // Unlike scene items, a config in a subgroup is not picked up, so the 9 under OLD has no
        // effect.
        Assert.Equal(0, items.missionCost);
    }

    [Theory]
    [InlineData("SCENE_ITEMS", "'C': {'n': 5}", "C.n must be a text")]
    [InlineData("SCENE_ITEMS", "'W': 3", "W must be an object")]
    [InlineData("SCENE_ITEMS", "'A': {'atv': '1:2'}", "A.atv needs 3 numbers")]
    [InlineData("SCENE_ITEMS", "'A': {'iaf': [{'x': 1}]}", "A.iaf holds \"x\"")]
    [InlineData("SCENE_ITEMS", "'C': {'c': {}}", "C.c needs an object with one key")]
    [InlineData("MISSIONS", "'C': {'wt': '1:soon'}", "C.wt holds \"soon\"")]
    [InlineData("MISSIONS", "'T': {'hot': '11:4'}", "T.hot names trench 11")]
    [InlineData("SHOP", "'C': {'r': [{'148': 1}, {'148': 2}]}", "C.r names 148 twice")]
    [InlineData("MARKET", "'C': {'il': [{'1': 0}, {'2': 0}]}", "C.il must use the positions 0 to 1")]
    [InlineData("MARKET", "'C': {'il': [{'1': 1}]}", "C.il must use the positions 0 to 0")]
    [InlineData("GAME_CONFIGS", "'C': {'v': 'two'}", "data.C.v must be a number")]
    public void A_bad_value_is_reported_with_its_item_and_key(string group, string sections, string fault)
    {
        // Positions in a market list must run from 0 without gaps or repeats, so a single entry at
        // 1 fails as surely as two at 0.
        var error = Assert.Throws<CatalogueException>(() => Fill(Group(group, Item(42, sections))));

        Assert.StartsWith($"Item 42 (THING_7): {fault}", error.Message);
    }

    [Theory]
    [InlineData("{\"groups\"", "\n{groups", "Not valid JSON at line 2")]
    [InlineData("ROOT", "TRUNK", "starts with the group ROOT")]
    [InlineData("CRATES", "BOXES", "The group CRATES is missing")]
    [InlineData("_ENEMIES", "", "The item MAX_UNITS_COUNTS_ENEMIES is missing")]
    [InlineData("\"id\": 2,", "", "Item number 2 of group GAME_CONFIGS: \"id\" is missing")]
    [InlineData("\"SHOP\": {\"items\": [],", "\"SHOP\": {", "Group SHOP: \"items\" is missing")]
    [InlineData("THING_7", "THING", "Item 3 (THING): the name")]
    public void A_broken_structure_is_reported_with_its_place(string from, string to, string fault)
    {
        string text = With(Group("UNIT_LEVEL", Item(3))).Replace(from, to);

        Assert.Contains(fault, Assert.Throws<CatalogueException>(() => new Items().Fill(text)).Message);
    }

    [Fact]
    public void A_crate_gives_its_sure_rewards_and_two_different_draws()
    {
        var crate = Fill(
                Group(
                    "CRATES",
                    Item(1, "'C': {'grnt': [{'148': 300}, {'108': 2}], 'rnd': [{'272': 10}, {'257': 10}, {'155': 10}]}")
                )
            )
            .GetCrateItem(1)!;

        // The draws are random, so one opening proves little; a hundred give 200 draws for the
        // checks of range and variety.
        var openings = Enumerable.Range(0, 100).Select(_ => crate.GenerateRewards()).ToList();

        // 108 with a count of 2 is opened into one 106 and one 107. An opening with fewer than two
        // draws would fail here too, as SkipLast would cut into the sure rewards.
        Assert.All(
            openings,
            rewards =>
                Assert.Equal(
                    [(148, 300), (106, 1), (107, 1)],
                    rewards.SkipLast(2).Select(pair => (pair.Key, pair.Value))
                )
        );
        var draws = openings.SelectMany(rewards => rewards.TakeLast(2)).ToList();
        Assert.Equal([155, 257, 272], draws.Select(draw => draw.Key).Distinct().Order());
        // The written 10 is the upper bound of a draw, and 5 turns up as the lowest amount.
        Assert.Equal((5, 10), (draws.Min(draw => draw.Value), draws.Max(draw => draw.Value)));
    }

    private static Items Fill(params string[] groups)
    {
        var items = new Items();
        items.Fill(With(groups));
        return items;
    }
}
