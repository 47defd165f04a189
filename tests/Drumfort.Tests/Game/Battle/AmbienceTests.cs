/*
 * Checks the weather, smoke, birds and scenery of a mission's stage. Tests load a mission, then
 * read the stage's art nodes by name. Where chance decides, they restart the ambience alone many
 * times and judge the spread of results. Ambience and Items need a loaded mission.
 */
namespace Drumfort.Tests.Game.Battle;

public sealed class AmbienceTests() : GameTest(GameSetup.AfterWins(99))
{
    private const int Jungle = 9;
    private const int Beach = 19;
    private const int Canyon = 49;

    private static DynamicsHelperCtrl Ambience => Battle.GetActivatedStageItemBg()!.dynamicsHelper;

    [Fact]
    public void A_mission_has_rain_or_leaves_and_a_dry_one_ends_the_rainy_season()
    {
        Load(Jungle);
        int rainy = 0;
        for (int mission = 0; mission < 200; mission++)
        {
            // Set anew each round, because a dry mission turns rain off for those that follow. The
            // second loop leaves it alone to show just that.
            Ambience.enableRain = true;
            RestartAmbience();
            Assert.Single([.. Items(DynamicsHelperCtrl.RainItem), .. Items(DynamicsHelperCtrl.LeafItem)]);
            rainy += Items(DynamicsHelperCtrl.RainItem).Count;
        }
        // Chance decides, so a share of 20 to 40 percent passes.
        Assert.InRange(rainy, 40, 80);

        for (int mission = 0; mission < 40; mission++)
        {
            bool wasDry = Items(DynamicsHelperCtrl.RainItem).Count == 0;
            RestartAmbience();
            if (wasDry)
                Assert.Empty(Items(DynamicsHelperCtrl.RainItem));
        }
    }

    [Fact]
    public void Smoke_rises_at_any_point_but_the_last()
    {
        Load(Canyon);
        HashSet<Vector3> seen = [];
        for (int mission = 0; mission < 50; mission++)
        {
            RestartAmbience();
            seen.Add(Assert.Single(Items(DynamicsHelperCtrl.SmokeItem)).Position);
        }
        // Equal sets show both that the last point is never used and that each other point came up
        // within the 50 rounds.
        Assert.Equal(Ambience.smokePoints.SkipLast(1).Select(point => point.Position).ToHashSet(), seen);
    }

    [Fact]
    public void A_flock_flies_one_way_waits_out_a_pause_and_leaves_at_the_far_end()
    {
        Load(Beach);
        Game.Wait(2.8f);
        Assert.Empty(Birds());
        Game.WaitUntil(() => Birds().Count > 0, within: 11.3f);
        var flock = Birds();
        var start = Places();
        // Birds that start left of zero fly right, the others left.
        float heading = start[0] < 0 ? 1 : -1;
        Assert.InRange(flock.Count, 1, 3);

        Battle.Pause(true);
        Game.Wait(1);
        Assert.Equal(start, Places());

        Battle.Pause(false);
        Game.Wait(1);
        // Multiplying by the heading makes progress positive either way: from 20 to 18 with
        // heading -1 counts as 2.
        Assert.All(Places().Zip(start), bird => Assert.True((bird.First - bird.Second) * heading > 1));
        Assert.All(flock, bird => Assert.Equal(heading, bird.Get<BirdItemCtrl>()!.Container.LocalScale.X));
        Game.WaitUntil(() => Birds().Count == 0, within: 25);

        // Reads the birds caught in flock, not those now on the stage, so the places stay in step
        // with start.
        float[] Places() => [.. flock.Select(bird => bird.Position.X)];
    }

    [Fact]
    public void The_last_missions_birds_do_not_follow_into_the_next()
    {
        Load(Beach);
        Battle.UnloadMission();
        Load(69);
        // Longer than the 14.1 seconds (2.8 and 11.3) within which the beach's flock is due, so a
        // leftover one would show.
        Game.Wait(15);
        Assert.Empty(Birds());
    }

    [Fact]
    public void A_blizzard_starts_at_the_camera_follows_it_and_blows_over()
    {
        Load(Canyon);
        Pan(20);
        Ambience.StartBlizzard(5);
        var blizzard = Assert.Single(Items(DynamicsHelperCtrl.BlizzardFX));
        Assert.Equal(20, blizzard.Position.X);
        Pan(12);
        // No frame is played in between, so the blizzard must already have moved when Pan returns.
        Assert.Equal(12, blizzard.Position.X);
        Game.Wait(4.9f);
        Assert.True(blizzard.IsLive);
        Game.Wait(0.2f);
        Assert.False(blizzard.IsLive);
    }

    [Theory]
    [InlineData(320, 240)]
    [InlineData(420, 180)]
    public void Every_island_fills_the_screen_all_along_its_lane(int width, int height)
    {
        Game.Runtime.ScreenSize = new Vector2(width, height);
        for (int mission = 10; mission <= 100; mission += 10)
        {
            Load(mission);
            // With a clear background, a gap in the scenery stays transparent and shows up in the
            // alpha check.
            Camera.Main!.Background = Color.Clear;
            var canvases = Game.Runtime.Root.GetAllBelow<Component>().Select(c => c.Node).OfType<Canvas>().ToList();
            // Hidden so that windows and buttons can't cover a gap.
            canvases.ForEach(canvas => canvas.Active = false);
            foreach (float x in new[] { 3, Battle.Lane.EndX / 2, Battle.Lane.EndX - 5.4f })
            {
                Pan(x);
                using var picture = OffscreenRenderer.Render(Game.Runtime.Draw());
                Assert.True(picture.Pixels.All(pixel => pixel.Alpha > 245), $"A gap in mission {mission} at {x}.");
            }
            canvases.ForEach(canvas => canvas.Active = true);
            Battle.UnloadMission();
        }
    }

    private static List<Node> Items(string name) => [.. Battle.stage!.Art.Children.Where(item => item.Name == name)];

    private static List<Node> Birds() => Items(DynamicsHelperCtrl.BirdItem);

    /// <summary>
    /// Replays the ambience's own unloading and loading on the same stage, which stands for a new
    /// mission without the cost of loading one.
    /// </summary>
    private static void RestartAmbience()
    {
        Ambience.UnloadMission();
        Ambience.OnMissionLoaded();
    }

    private static void Pan(float x)
    {
        var camera = CameraController.instance;
        camera.Node.Position = camera.Node.Position with { X = x };
        // Called directly, since the tests look at the result before another frame is played.
        camera.ClampCamera();
    }

    private void Load(int mission)
    {
        Battle.LoadCampaign(mission);
        // Waits for the fight, so that the stage is in place for the helpers above.
        Game.WaitUntil(() => Battle.IsFighting);
    }
}
