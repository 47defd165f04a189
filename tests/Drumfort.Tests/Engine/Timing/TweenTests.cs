/*
 * Checks when a tween starts, where it lands and which endings raise OnComplete. Callbacks go to
 * the log through Note, so a missing or repeated call shows up there.
 */
namespace Drumfort.Tests.Engine.Timing;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_tween_waits_out_its_delay_and_lands_exactly()
    {
        var node = Root.AddChild("Mover");
        Tween
            .Move(node, new Vector3(10, 0, 0), 1)
            .WithEase(Ease.InOutSine)
            .WithDelay(0.5f)
            .OnStart(Note("start"))
            .OnComplete(Note("end"));

        Game.Wait(0.4f);
        AssertHeard();
        Game.Wait(0.6f);
        AssertHeard("start");
        // At 1.0 seconds the tween is 0.5 past its delay, halfway, where the ease gives 5; the
        // margin allows for whole frames.
        Assert.InRange(node.Position.X, 4.7f, 5.3f);
        Game.Wait(1);
        AssertHeard("end");
        // Compared without tolerance, since the last step must set the end value itself.
        Assert.Equal(10, node.Position.X);
    }

    [Fact]
    public void Only_a_tween_that_is_completed_gets_its_last_call()
    {
        var (doomed, node) = (Root.AddChild("Doomed"), Root.AddChild("Node"));
        Tween.Scale(doomed, 2, 1).OnComplete(Note("destroyed"));
        var cancelled = Tween.Scale(node, 2, 1).OnComplete(Note("cancelled"));
        var hurried = Tween.Value(node, 0, 90, 1, angle => node.Rotation = angle).OnComplete(Note("hurried"));

        doomed.Destroy();
        cancelled.Cancel();
        hurried.Complete();
        // The second Complete finds the tween already finished and must not raise the callback
        // again.
        hurried.Complete();
        Game.Wait(2);

        AssertHeard("hurried");
        // Completing jumps to the end value of 90, while cancelling leaves the scale where it was.
        Assert.Equal((90f, Vector2.One), (node.Rotation, node.LocalScale));
    }
}
