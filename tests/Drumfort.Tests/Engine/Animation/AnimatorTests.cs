/*
 * Checks when an animator fires clip events and moves on to the next clip. Event times and poses
 * are fractions of a clip, from 0 to 1, whatever its duration.
 */
namespace Drumfort.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator;

    public AnimatorTests() => _animator = Root.Add(new Animator());

    [Theory]
    [InlineData(0)]
    [InlineData(0.01f)]
    [InlineData(0.5f)]
    public void Every_event_fires_once_however_short_the_clip_and_the_next_clip_follows(float duration)
    {
        // Starts outside the range, so the final 1 proves that even a clip of no length showed its
        // end pose.
        float pose = -1;
        var show = new Clip(duration, t => pose = t) { Next = "idle" };
        _animator.With("show", show.At(0, Note("0")).At(0.5f, Note("half")).At(1, Note("1"))).With("idle", Loop());

        _animator.Trigger("show");
        Game.Wait(1);

        AssertHeard("0", "half", "1");
        Assert.Equal((1f, "idle"), (pose, _animator.Current));
    }

    [Fact]
    public void A_loop_fires_its_events_once_per_lap()
    {
        _animator.With("run", Loop().At(0, Note("left")).At(0.5f, Note("right"))).Trigger("run");

        // Laps begin at 0, 1 and 2 seconds, and the third ends before its half.
        Game.Wait(2.2f);

        AssertHeard("left", "right", "left", "right", "left");
    }

    [Fact]
    public void An_event_that_starts_another_clip_drops_the_rest_of_its_own()
    {
        // Without length, both events fall due in one step. The clip also names itself as next, so
        // the switch to idle must cancel that too.
        var show = new Clip(0, _ => { }) { Next = "show" };
        show.At(0.2f, () => _animator.Trigger("idle")).At(0.8f, Note("too late"));
        _animator.With("show", show).With("idle", Loop()).Trigger("show");

        Game.Step();

        AssertHeard();
        Assert.Equal("idle", _animator.Current);
    }

    private static Clip Loop() => new(1, _ => { }) { Loops = true };
}
