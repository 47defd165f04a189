/*
 * Measures how long frames take while two sides of at least fifty walking fighters are kept up
 * around one point. Run opens a window, loads a late mission, turns the camera to that point and
 * hands over to Measure, which plays untimed frames first and then the timed ones. PlayFrame tops
 * up both sides, steps the game and draws, timing itself on the way. Replay, called between
 * frames, times the presenting alone. The averages and extremes leave as the JSON of a Verdict.
 */
using System.Diagnostics;
using Drumfort.Desktop.Host;

namespace Drumfort.Playtest.Commands;

/// <summary>Times the heaviest battle there can be: a full deck against every monster, all on screen, under a rain of bombs.</summary>
public sealed class Bench(WindowedGame game)
{
    private const int Mission = 100;
    private const int FightersASide = 50;
    private const int FramesBetweenBombs = 45;
    private const int WarmUpFrames = 900;
    private const int TimedFrames = 900;
    private const int ReplayEvery = 10;
    private const float Front = 10f;

    private static readonly int[] Deck = [ItemIds.SpearMonkey, ItemIds.Slinger, ItemIds.Bomber, ItemIds.Silverback];

    /// <summary>
    /// The bush is left out of the draw for monsters.
    /// </summary>
    private readonly int[] _monsters = Array.FindAll(Items.instance.GetNPCList(), id => id != ItemIds.Bush);
    /// <summary>
    /// Runs on from the warm-up into the timing. As 900 is a multiple of 45, the first timed frame
    /// drops a bomb, and the timed stretch gets 20.
    /// </summary>
    private int _frame;

    private static SceneController Battle => SceneController.instance;

    public static Verdict Run(Arguments arguments)
    {
        // Declared before the game, so that it is disposed after it.
        using var window = new GameWindow((1280, 720), waitForDisplay: false);
        using var game = new WindowedGame(
            window,
            GameSetup.AfterWins(Mission) with
            {
                Config = new() { noEnemyMode = true },
                LoadsInBackground = true,
            }
        );
        game.WaitFor<MainMenuWindowCtrl>().Close();
        Battle.LoadCampaign(Mission);
        game.WaitUntil(() => Battle.IsFighting);
        game.Wait(3);
        CameraController.instance.MoveCameraToPoint(new Vector3(Front, 0, 0), 0);
        Console.WriteLine($"Drawing with {window.RendererName}");

        var figures = new Bench(game).Measure();
        if (arguments.Text("--picture") is { } file)
            game.Screenshot(file);
        return new Verdict(figures);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private JsonObject Measure()
    {
        Console.WriteLine("Warming up");
        for (int i = 0; i < WarmUpFrames; i++)
            PlayFrame();

        Console.WriteLine("Timing");
        var frames = new List<Frame>(TimedFrames);
        var replays = new List<double>();
        for (int i = 0; i < TimedFrames; i++)
        {
            frames.Add(PlayFrame());
            if (i % ReplayEvery == 0)
                replays.Add(Replay());
        }
        // The smallest count of units is reported, to show that the load never sank below it. The
        // 99th percentile is element 891 of the 900 sorted times, which leaves eight slower frames
        // above it.
        return new JsonObject
        {
            ["units"] = frames.Min(frame => frame.Units),
            ["step_ms"] = Math.Round(frames.Average(frame => frame.StepMs), 3),
            ["frame_ms"] = Math.Round(frames.Average(frame => frame.WholeMs), 2),
            ["frame_p99_ms"] = Math.Round(
                frames.Select(frame => frame.WholeMs).Order().ElementAt(TimedFrames * 99 / 100),
                2
            ),
            ["replay_ms"] = Math.Round(replays.Average(), 2),
            ["alloc_bytes_per_frame"] = (long)frames.Average(frame => frame.Bytes),
            ["rss_mb"] = Environment.WorkingSet >> 20,
        };
    }

    /// <summary>
    /// Both clocks start before the events are pumped, so the step's time includes reinforcing and
    /// bombing, and the whole frame's time adds drawing and presenting. Allocations are counted for
    /// this thread alone.
    /// </summary>
    private Frame PlayFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Window.PumpEvents();
        int units = Reinforce(isEnemy: false) + Reinforce(isEnemy: true);
        if (_frame++ % FramesBetweenBombs == 0)
            DropBomb();
        game.Runtime.Step(GameDriver.FrameTime);
        double step = Since(start);
        game.Window.Present(game.Runtime.Draw());
        return new Frame(units, step, Since(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>
    /// The drawing is done before the clock starts, and the game isn't stepped, so this is the cost
    /// of presenting a finished list.
    /// </summary>
    private double Replay()
    {
        var list = game.Runtime.Draw();
        long start = Stopwatch.GetTimestamp();
        game.Window.Present(list);
        return Since(start);
    }

    /// <summary>Replaces a side's fallen, and returns how many it then has.</summary>
    private int Reinforce(bool isEnemy)
    {
        // Only walkable units count towards the fifty; others on the lane come on top.
        int living = Battle.PoolOf(isEnemy).CountLiving(0, static (unit, _) => unit.itemData.isWalkable);
        for (; living < FightersASide; living++)
        {
            // With the front at 10, heroes appear between 5 and 8 and monsters between 12 and 15,
            // so they walk into each other in view of the camera.
            var place = new Vector3(Front + Rng.Range(2f, 5f) * (isEnemy ? 1 : -1), 0, 0);
            Battle.AddSceneItem(Recruit(isEnemy), null, isEnemy, place).WalkHelper.StartWalk();
        }
        return living;
    }

    /// <summary>Any kind that is within its limit; beyond all limits, the rank and file make up the numbers.</summary>
    private int Recruit(bool isEnemy)
    {
        if (!isEnemy)
            return Rng.Pick(Deck) is var hero && Battle.IsMaxCountReached(hero) ? ItemIds.SpearMonkey : hero;
        int monster = Rng.Pick(_monsters);
        // Twice the record's own limit is let in: with a limit of 3, a seventh of the kind becomes
        // a grunt instead.
        int limit = 2 * Items.instance.RecordOf(monster).npcItemLimit;
        return Battle.GetEnemyUnitCount(monster) < limit ? monster : ItemIds.Grunt;
    }

    private static void DropBomb()
    {
        var shots = Items.instance.GetMarketIds(ItemIds.ShotMarket);
        // Lands at 11, between the front and the nearest place where a monster can appear.
        Battle.AddSceneItem(shots[Rng.Range(0, shots.Length)], null, isEnemy: false, new Vector3(Front + 1, 0, 0));
    }

    private readonly record struct Frame(int Units, double StepMs, double WholeMs, long Bytes);
}
