/*
 * Runs timers against paused, long and stalled clocks, with Note logging which of them fired.
 * Game.Wait passes real time, so Time.Scale alone decides how much of it game timers see.
 */
namespace Drumfort.Tests.Engine.Timing;

public sealed class TimerTests : EngineTest
{
    [Fact]
    public void A_pause_holds_game_timers_only_and_a_cancelled_one_never_fires()
    {
        Timers.After(0.5f, Note("game"));
        Timers.AfterRealTime(0.5f, Note("real"));
        Timers.AfterRealTime(0.5f, Note("cancelled")).Cancel();

        Time.Scale = 0;
        Game.Wait(1);
        AssertHeard("real");
        Time.Scale = 1;
        Game.Wait(1);
        AssertHeard("game");
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_while_inactive_and_ends_with_its_node()
    {
        var owner = Root.AddChild("Owner").Add(new Probe());
        int calls = 0;
        owner.CallRepeatedly(1, 0.11f, () => calls++);
        owner.Node.Active = false;

        Game.Wait(12.05f);
        owner.Node.Destroy();
        Game.Wait(1);

        // Calls fall at 1 + 0.11 * n, so n = 0 to 100 fit into 12.05 seconds, the last at 12.00.
        // Rounding each interval up to a frame would drift and lose some.
        Assert.Equal(101, calls);
    }

    [Fact]
    public void A_long_stall_counts_as_one_short_step()
    {
        Game.Runtime.Step(30);

        Assert.Equal(Runtime.LongestStep, Time.Now);
    }
}
