/*
 * Checks the lane of a mission, how both sides use its trenches, and the plan and make-up of the
 * waves. The walking tests run the battle until a unit reaches a trench and then compare its place
 * with the occupied trench that the stage keeps for each side. The wave tests ask the plan or the
 * stage directly, without playing the waves.
 */
namespace Drumfort.Tests.Game.Battle;

public sealed class LaneTests : BattleTest
{
    [Theory]
    [InlineData(4, "BG_1", 12.97f, 0)]
    [InlineData(10, "BG_1", 16.57f, 1)]
    [InlineData(11, "BG_2", 25, 2)]
    [InlineData(31, "BG_4", 29.17f, 0)]
    [InlineData(100, "BG_10", 70, 5)]
    public void A_lane_has_its_island_its_length_and_the_trenches_that_fit(
        int mission,
        string island,
        float end,
        int most
    )
    {
        Begin(mission, wins: 100);
        var waypoints = Battle.Lane.Points.Select(point => point.Position.X).ToList();

        Assert.Equal(island, Battle.GetActivatedStageItemBg()!.Node.Name);
        Assert.Equal(end, Battle.Lane.EndX, 0.001f);
        Assert.Equal(waypoints.Order(), waypoints);
        // The number of trenches is bounded, not fixed: mission 100 may have one to five, while a
        // most of 0 demands none at all.
        Assert.Equal(most > 0, Battle.Lane.Trenches.Count > 0);
        Assert.InRange(Battle.Lane.Trenches.Count, 0, most);
    }

    [Fact]
    public void The_scenery_stays_until_the_curtain_has_closed_over_it()
    {
        Begin(4, wins: 100);
        var layer = Battle.GetActivatedStageItemBg()!.ParallaxLayers[0];
        // Searches the live tree anew on each call, so it notices when the layer is taken out.
        bool IsShown() => Game.Runtime.Root.GetAllBelow<ParallaxLayerCtrl>().Contains(layer);

        Battle.UnloadMission();
        Game.Wait(0.2f);
        Assert.True(IsShown());

        // Half a second after the unload, counting both waits, the layer must be gone.
        Game.Wait(0.3f);
        Assert.False(IsShown());
    }

    [Fact]
    public void Heroes_wait_in_a_trench_for_the_order_and_pass_those_behind_the_front()
    {
        Begin(TrenchLane);
        var scout = Battle.DropUnitAndStartWalk(ItemIds.Lemur);
        Game.Wait(20);
        Assert.True(scout.StandsInTrench(0));
        Assert.Equal(Battle.Lane.Trenches[0].Position.X, scout.currentPositionX);

        Battle.OpenTrench(0);
        Game.WaitUntil(() => scout.StandsInTrench(1));
        var follower = Battle.DropUnitAndStartWalk(ItemIds.Lemur);
        Game.WaitUntil(() => follower.isInTrench);
        // The front is now trench 1, so the follower walks past trench 0 without stopping there.
        Assert.Equal((1, 1), (follower.currentTrenchIndex, Stage.occuppiedTrench));

        scout.Kill();
        // The follower still holds the trench after the scout dies. The index falls back to -1
        // once nobody is left in it.
        Assert.Equal(1, Stage.occuppiedTrench);
        follower.Kill();
        Assert.Equal(-1, Stage.occuppiedTrench);
    }

    [Fact]
    public void Monsters_rest_in_each_trench_until_the_time_is_up()
    {
        Begin(TrenchLane);
        var trenches = Battle.Lane.Trenches;
        // Monsters walk towards lower X, so one placed a unit beyond trench 1 reaches that trench
        // first.
        var monster = Monster(ItemIds.Grunt, trenches[1].Position.X + 1);

        Game.WaitUntil(() => monster.StandsInTrench(1));
        Assert.Equal(1, Stage.occuppiedTrenchEnemy);
        Game.WaitUntil(() => !monster.isInTrench, within: Stage.missionData!.waitTimeMax + 0.1f);

        Stage.StartTimeoutCatastrophe();
        // The wait ends at whichever comes first, a rest in a trench or a passage beyond trench 0.
        // The next assertion tells the two apart.
        Game.WaitUntil(() => monster.isInTrench || monster.currentPositionX < trenches[0].Position.X);
        Assert.False(monster.isInTrench);
        Assert.True(Battle.GetEnemyUnitCount() > 10);
    }

    [Theory]
    [InlineData(1, "3 5", "0")]
    [InlineData(5, "3 5", "15")]
    [InlineData(10, "1 3 5", "9 15")]
    [InlineData(25, "5 7 9 11", "21 27 33")]
    [InlineData(75, "13 15 17 19 21 23", "30 34 38 42 46")]
    [InlineData(100, "13 15 17 19 21 23 25 27", "30 34 38 42 46 50 54")]
    public void Waves_follow_from_the_mission_number(int mission, string sizes, string gaps)
    {
        var plan = new WavePlan(mission);
        var waves = Enumerable.Range(0, plan.Waves);

        Assert.Equal(sizes, string.Join(' ', waves.Select(plan.SizeOf)));
        // The first wave has no gap before it, so there is one gap fewer than there are sizes.
        // Mission 10 has waves of 1, 3 and 5 with gaps of 9 and 15.
        Assert.Equal(gaps, string.Join(' ', waves.Skip(1).Select(plan.GapBefore)));
    }

    [Theory]
    [InlineData(0, new[] { ItemIds.Runner, ItemIds.Brute, ItemIds.Giant, ItemIds.WitchDoctor, ItemIds.Crusher })]
    [InlineData(6, new[] { ItemIds.Brute, ItemIds.WitchDoctor, ItemIds.Crusher })]
    [InlineData(7, new[] { ItemIds.WitchDoctor })]
    [InlineData(9, new int[0])]
    public void Some_monsters_keep_to_their_place_in_a_wave(int slot, int[] barred)
    {
        Begin(50);
        var picked = Enumerable.Range(0, 500).Select(_ => Stage.GetAvailableEnemyUnit(slot, 10));

        // What 500 draws never produced must be exactly the barred list. This catches a barred
        // monster that appears as well as an allowed one that does not.
        Assert.Equal(barred.Order(), Stage.npcUnitList.Except(picked).Order());
    }

    [Fact]
    public void A_drop_at_no_point_at_all_drops_nothing_and_disarms()
    {
        Begin();

        Assert.Null(DropShot(ItemIds.MelonBomb, new Vector3(float.PositiveInfinity)));
        // GetReadyDropUnit gives -1 when no unit is armed.
        Assert.Equal((99, -1), (Battle.currentCouragePoints, Battle.GetReadyDropUnit()));
    }
}
