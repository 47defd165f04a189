namespace Drumfort.Tests.Engine.Timing;

public sealed class TimerTests : EngineTest
{
    [Fact]
    public void APauseHoldsGameTimersOnlyAndACancelledOneNeverFires()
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
    public void ARepeatingCallKeepsItsBeatWhileInactiveAndEndsWithItsNode()
    {
        var owner = Root.AddChild("Owner").Add(new Probe());
        int calls = 0;
        owner.CallRepeatedly(1, 0.11f, () => calls++);
        owner.Node.Active = false;

        Game.Wait(12.05f);
        owner.Node.Destroy();
        Game.Wait(1);

        Assert.Equal(101, calls);
    }

    [Fact]
    public void ALongStallCountsAsOneShortStep()
    {
        Game.Runtime.Step(30);

        Assert.Equal(Runtime.LongestStep, Time.Now);
    }
}
