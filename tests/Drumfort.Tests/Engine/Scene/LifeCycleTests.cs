/*
 * Pins down the order and number of life cycle calls as nodes are switched, moved, destroyed or
 * quit. Probes write the name of each call to Heard, or run a given action inside one of them to
 * change the tree in the middle of a pass. AssertHeard then compares the log with the calls
 * expected since the previous check.
 */
namespace Drumfort.Tests.Engine.Scene;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_component_wakes_and_starts_once_however_often_it_is_switched()
    {
        var probe = new Template<Probe>("Unit", () => new Node("").Add(new Probe(Heard.Add))).Instantiate(
            Root,
            active: false
        );
        // Built inactive, the probe must hear nothing, not even Awake, until its node is switched
        // on.
        Game.Step();
        AssertHeard();

        probe.Node.Active = true;
        Game.Step();
        AssertHeard("Awake", "OnEnable", "Start", "Update");

        probe.Node.Active = false;
        // Both switches happen within one frame and still give one call each, while Awake and
        // Start are not repeated.
        probe.Node.Active = true;
        Game.Step();
        AssertHeard("OnDisable", "OnEnable", "Update");

        probe.Node.Destroy();
        Assert.False(probe.IsLive);
        Assert.Empty(Root.Children);
        AssertHeard("OnDisable");
        Game.Wait(0.1f);
        // Destroying takes the node out of the tree and disables it at once, but OnDestroy arrives
        // only as frames go by, hence the wait.
        AssertHeard("OnDestroy");
    }

    [Fact]
    public void A_child_that_its_waking_parent_moves_away_still_wakes()
    {
        var parent = new Node("Parent");
        var child = parent.AddChild("Child").Add(new Probe(Heard.Add)).Node;
        // The tree is built detached so that nothing wakes early. Attaching it runs the parent's
        // Awake, which takes the child away while the subtree is still being woken.
        parent.Add(Probe.Doing("Awake", () => SceneLoader.KeepAcrossScenes(child)));

        Root.AddChild(parent);

        AssertHeard("Awake", "OnEnable");
    }

    [Theory]
    [InlineData("deactivated", "pools", "OnDisable")]
    [InlineData("deactivated", "destroys", "OnDisable", "OnDestroy")]
    [InlineData("destroyed", "destroys", "OnDisable", "OnDestroy")]
    public void A_child_that_its_closing_parent_clears_away_stops_running(
        string parentIs,
        string andThen,
        params string[] calls
    )
    {
        // Inactive, so a row that is moved into it has to stop running there.
        var pool = Root.AddChild(new Node("Pool") { Active = false });
        var parent = Root.AddChild("Window");
        var child = parent.AddChild("Row").Add(new Probe(Heard.Add)).Node;
        parent.Add(Probe.Doing("OnDisable", andThen == "pools" ? () => child.SetParent(pool) : parent.DestroyChildren));
        Game.Step();
        // Drops the calls made while waking, leaving only what the closing causes.
        Heard.Clear();

        if (parentIs == "destroyed")
            parent.Destroy();
        else
            parent.Active = false;
        Game.Wait(0.1f);

        // Each call is expected once, although the child is reached both by its parent's closing
        // and by the handler that clears it away.
        AssertHeard(calls);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world_but_never_makes_a_loop()
    {
        var mirror = Root.AddChild(new Node("Mirror") { LocalPosition = new(4, 1, 2), LocalScale = new(-2, 2) });
        var node = Root.AddChild("Unit", new Vector3(6, 3, -1));

        node.SetParent(mirror, keepPosition: true);

        // Undoing the mirror's position and scale gives (6 - 4) / -2 = -1, (3 - 1) / 2 = 1 and -1
        // - 2 = -3.
        Assert.Equal(new Vector3(-1, 1, -3), node.LocalPosition);
        Assert.Equal(new Vector3(6, 3, -1), node.Position);
        // The mirror is the node's parent by now, so hanging it under the node would close a loop.
        Assert.Throws<InvalidOperationException>(() => mirror.SetParent(node));
    }

    [Fact]
    public void Quitting_reaches_every_component_that_ever_woke()
    {
        // Wakes on being added and is hidden afterwards, so it still hears of quitting; the next
        // one is added inactive, never wakes and hears nothing.
        Root.AddChild("Hidden").Add(Probe.Doing("OnQuit", Note("hidden"))).Node.Active = false;
        Root.AddChild(new Node("Asleep") { Active = false }).Add(Probe.Doing("OnQuit", Note("asleep")));
        Game.Runtime.Quitting += Note("flush");

        Game.Dispose();

        AssertHeard("hidden", "flush");
    }
}
