/*
 * Checks that units which the rules keep on one spot, or nearly so, are still drawn side by side,
 * and that arranging them costs almost no memory. Each test begins a battle, drops units, lets
 * game time pass until they settle, and then compares currentPositionX, which the rules use, with
 * RenderHelper, which says where a unit is drawn. AssertDrawnApart holds the shared drawing checks
 * and measures health bars through BarOf. It also hits the units, so position checks on an
 * untouched crowd belong before it.
 */
namespace Drumfort.Tests.Game.Units;

public sealed class CrowdTests : BattleTest
{
    private const int Crowd = 6;

    [Fact]
    public void A_crowd_in_a_trench_is_drawn_apart_while_it_stands_on_one_spot()
    {
        Begin(TrenchLane);
        var trenchX = Battle.Lane.Trenches[0].Position.X;
        var crowd = new List<SceneItemBaseCtrl>();
        for (int i = 0; i < Crowd; i++)
        {
            crowd.Add(Battle.DropUnitAndStartWalk(ItemIds.SpearMonkey));
            Game.Wait(0.4f);
        }
        // Reaching the trench and being arranged there are separate steps, so one more second
        // passes before the drawn places are read.
        Game.WaitUntil(() => crowd.All(unit => unit.StandsInTrench(0)));
        Game.Wait(1);

        // The rules still see them all on the trench's spot.
        Assert.All(crowd, unit => Assert.Equal(trenchX, unit.currentPositionX));
        AssertDrawnApart(crowd);

        Battle.OpenTrench(0);
        // Every unit must be more than one step past the trench before the offsets are read. By
        // then the shift that kept the crowd apart has to be gone, to within 0.05 of the unit's
        // own position.
        Game.WaitUntil(() => crowd.All(unit => unit.currentPositionX > trenchX + 1));
        Game.Wait(1);
        Assert.All(crowd, unit => Assert.InRange(unit.RenderHelper.RenderContainer.LocalPosition.X, -0.05f, 0.05f));
    }

    public static TheoryData<string, int[]> Crowds =>
        new()
        {
            { "at the cave", [.. Enumerable.Repeat(ItemIds.SpearMonkey, Crowd)] },
            { "at the cave", Mix },
            { "fighting", [.. Enumerable.Repeat(ItemIds.SpearMonkey, Crowd)] },
            { "fighting", Mix },
        };

    /// <summary>Heroes that strike from a step or so, each from its own distance.</summary>
    private static int[] Mix =>
        [ItemIds.SpearMonkey, ItemIds.Lemur, ItemIds.Rhino, ItemIds.Tiger, ItemIds.Silverback, ItemIds.SpearMonkey];

    /// <summary>
    /// Runs four cases: six equal heroes and six mixed ones, each at the cave and against a foe. A
    /// null foe marks the cave case for the rest of the method.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowds))]
    public void Heroes_standing_still_in_the_open_are_drawn_apart(string where, int[] heroes)
    {
        Begin();
        var foe = where == "fighting" ? Dummy(Battle.Lane.EndX / 2) : null;
        var crowd = new List<SceneItemBaseCtrl>();
        foreach (var hero in heroes)
        {
            crowd.Add(Battle.DropUnitAndStartWalk(hero));
            Game.Wait(0.4f);
        }
        Game.WaitUntil(() => crowd.All(unit => unit.WalkHelper.isStandingStill));
        Game.Wait(1);

        // The rules still see each where it stopped: at the cave, or one reach from the foe.
        var stop = Battle.Lane.Points[^2].Position.X;
        // At the cave a hero stops exactly its attack range short of the last point but one.
        // Against a foe it may be up to 0.1 nearer than its range, but only 0.001 farther, as it
        // could not strike from there.
        foreach (var unit in crowd)
        {
            if (foe is null)
                Assert.Equal(stop - unit.attackRange, unit.currentPositionX, 0.0001f);
            else
                Assert.InRange(
                    foe.currentPositionX - unit.currentPositionX,
                    unit.attackRange - 0.1f,
                    unit.attackRange + 0.001f
                );
        }
        AssertDrawnApart(crowd);
    }

    [Fact]
    public void Crowds_arranged_every_frame_allocate_next_to_nothing()
    {
        Begin(TrenchLane);
        Battle.StopRefillMoney();
        // A flock of birds would be new objects.
        Battle.GetActivatedStageItemBg()!.dynamicsHelper.UnloadMission();
        var heroes = new List<SceneItemBaseCtrl>();
        for (int i = 0; i < 4 * Crowd; i++)
        {
            heroes.Add(Battle.DropUnitAndStartWalk(ItemIds.SpearMonkey));
            Game.Wait(0.2f);
        }
        // Two crowds of monsters stopped on their way, out of the heroes' reach.
        var monsters = new List<SceneItemBaseCtrl>();
        // Twelve monsters stand at each of two places, so with the 24 heroes in the trench three
        // crowds are arranged in every measured frame.
        foreach (float x in (float[])[Battle.Lane.EndX - 3, Battle.Lane.EndX - 6])
        {
            for (int i = 0; i < 2 * Crowd; i++)
            {
                var monster = Dummy(x);
                monster.WalkHelper.StopWalk();
                monsters.Add(monster);
            }
        }
        // Measuring starts only when everybody stands still, so that dropping and walking are not
        // counted.
        Game.WaitUntil(() => heroes.All(unit => unit.StandsInTrench(0)));
        Game.Wait(1);
        Assert.All(heroes.Concat(monsters), unit => Assert.True(unit.WalkHelper.isStandingStill));

        const int Frames = 120;
        // The counter covers this thread alone, so tests running on other threads don't add to it.
        // The division drops the remainder: 3959 bytes over 120 frames still give 32 and pass,
        // while 3960 give 33 and fail.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
            Game.Runtime.Step(GameDriver.FrameTime);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        // Less than one small object a frame: a sort that made itself a delegate would be twice as much, for each crowd.
        Assert.InRange(perFrame, 0, 32);
    }

    [Fact]
    public void Bananas_lie_in_front_of_the_fighters_and_are_tapped_where_they_lie()
    {
        Begin();
        Game.Wait(3);
        var hero = Hero(ItemIds.SpearMonkey, Camera.Main!.View.Center.X);
        // The hero must stay where it is, because the bananas are created at its position and
        // compared with it afterwards.
        hero.WalkHelper.Enabled = false;
        var bananas = Battle.CreateMoneyBonusItem(hero.GetPosition(), null);
        Game.Wait(0.1f);

        var lying = bananas.RenderHelper.DrawnPosition;
        Assert.Equal(bananas.currentPositionX, lying.X);
        Assert.True(lying.Y < hero.RenderHelper.DrawnPosition.Y - 0.3f);
        Assert.True(bananas.RenderHelper.sortingOrder > hero.RenderHelper.sortingOrder);

        var button = Game.Find<UnitActionButtonCtrl>()!;
        // The button has to follow the drawn place, not the rules' position, or the player would
        // tap beside the bananas.
        Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(lying), button.Node.ScreenPosition), 0, 0.5f);
        Game.Click("PickupButton");
        Assert.True(bananas.isDestroyed);
    }

    /// <summary>No two stand on each other, nearer is in front, and no bar hides another.</summary>
    private static void AssertDrawnApart(List<SceneItemBaseCtrl> crowd)
    {
        // Sorted by X, only neighbours need comparing: if each gap is over 0.2, so is the distance
        // between any two. Six units therefore spread over more than 1.
        var drawn = crowd.Select(unit => unit.RenderHelper.DrawnPosition).OrderBy(point => point.X).ToList();
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.True(pair.Second.X - pair.First.X > 0.2f));
        Assert.All(drawn, feet => Assert.InRange(feet.Y, -0.1f, 0.1f));
        // Lower on the lane is in front: a larger order, nearer the viewer.
        var byHeight = crowd.OrderByDescending(unit => unit.RenderHelper.DrawnPosition.Y).ToList();
        // The comparison is strict, so two units with the same sorting order fail, even if they
        // are drawn at different heights.
        Assert.All(
            byHeight.Zip(byHeight.Skip(1)),
            pair => Assert.True(pair.First.RenderHelper.sortingOrder < pair.Second.RenderHelper.sortingOrder)
        );

        // Each unit takes a small hit before its bar is looked up, since BarOf relies on the bar
        // being there.
        foreach (var unit in crowd)
            unit.OnReceiveHit(1f);
        var bars = crowd.Select(BarOf).ToList();
        foreach (var (one, other) in bars.SelectMany(one => bars.Where(other => other != one).Select(o => (one, o))))
            Assert.False(one.Overlaps(other), $"Bars at {one} and {other} overlap.");
    }

    /// <summary>
    /// Gives the bar's background as a rectangle around its world position. Both sides are
    /// multiplied by the X scale, which is right only while the frame is scaled evenly, and the
    /// frame must have a size set.
    /// </summary>
    private static Rect BarOf(SceneItemBaseCtrl unit)
    {
        var bar = unit.UIHelper.UIContainer.GetBelow<HealthBarPrefabCtrl>()!;
        var frame = bar.BGSpriteRenderer;
        var size = frame.Size!.Value * frame.Node.LocalScale.X;
        return Rect.Around(frame.Node.Position.XY(), size);
    }
}
