/*
 * Drives tasks written as sequences of waits and checks in which frame each part runs. Steps logs
 * a word after each kind of wait, and the test moves the clock just short of or just past each
 * one. The owner is the component whose state decides whether a task goes on.
 */
namespace Drumfort.Tests.Engine.Timing;

public sealed class FrameTaskTests : EngineTest
{
    private readonly Probe _owner;

    public FrameTaskTests() => _owner = Root.AddChild("Owner").Add(new Probe());

    [Fact]
    public void A_task_runs_to_its_first_wait_at_once_and_resumes_as_each_wait_says()
    {
        bool open = false;
        var task = _owner.StartTask(Steps());
        AssertHeard("begun", "inner");

        Game.Step();
        AssertHeard("next frame", "end of that frame");
        // With game time stopped, 0.6 seconds pass the real wait of 0.5, and the 2 seconds after
        // that add nothing to the game wait.
        Time.Scale = 0;
        Game.Wait(0.6f);
        AssertHeard("real time");
        Game.Wait(2);
        Time.Scale = 2;
        // At double speed 0.45 seconds count as 0.9, still short of 1; the next 0.5 carry it over.
        Game.Wait(0.45f);
        AssertHeard();
        Game.Wait(0.5f);
        AssertHeard("game time");
        open = true;
        Game.Step();
        AssertHeard("opened");
        Assert.False(task.IsRunning);

        IEnumerable<Wait> Steps()
        {
            Heard.Add("begun");
            yield return Wait.For(Inner());
            Heard.Add("next frame");
            yield return Wait.EndOfFrame;
            Heard.Add("end of that frame");
            yield return Wait.RealSeconds(0.5f);
            Heard.Add("real time");
            yield return Wait.Seconds(1);
            Heard.Add("game time");
            yield return Wait.Until(() => open);
            Heard.Add("opened");
        }

        IEnumerable<Wait> Inner()
        {
            Heard.Add("inner");
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_task_outlives_disabling_but_not_even_a_moment_of_deactivation()
    {
        var task = _owner.StartTask([Wait.Seconds(10)]);

        _owner.Enabled = false;
        Game.Step();
        Assert.True(task.IsRunning);

        _owner.Node.Active = false;
        // No frame runs between the two switches, so the task must be ended by the deactivation
        // itself.
        _owner.Node.Active = true;
        Assert.False(task.IsRunning);
    }
}
