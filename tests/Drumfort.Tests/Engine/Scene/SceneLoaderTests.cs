/*
 * Checks the swap from one scene to another through SceneLoader. The constructor registers two
 * scenes that note their name on waking, and loads the first, so each test starts inside it with
 * an empty log.
 */
namespace Drumfort.Tests.Engine.Scene;

public sealed class SceneLoaderTests : EngineTest
{
    public SceneLoaderTests()
    {
        foreach (string name in (string[])["First", "Second"])
            Scenes.Register(new Template(name, () => new Node("").Add(Probe.Doing("Awake", Note(name))).Node));
        Scenes.Load("First");
        // Removes the note that the first scene left on waking.
        Heard.Clear();
    }

    private SceneLoader Scenes => Game.Runtime.Scenes;

    [Fact]
    public void A_held_scene_sleeps_until_allowed_and_only_kept_nodes_survive_it()
    {
        var first = Root.Children[0];
        var (kept, left) = (first.AddChild("Kept"), first.AddChild("Left"));
        SceneLoader.KeepAcrossScenes(kept);
        var load = Scenes.LoadLater("Second");
        load.Completed += Note("completed");

        Game.Wait(1);
        // However long it waits, the load stops at Ready and the old scene stays active until
        // activation is allowed.
        Assert.Equal(("First", SceneLoad.Ready), (Scenes.ActiveName, load.Progress));
        AssertHeard();

        load.AllowActivation = true;
        Game.Step();
        AssertHeard("Second", "completed");
        Assert.Equal(("Second", 1f), (Scenes.ActiveName, load.Progress));
        Assert.True(kept.IsActiveInScene);
        Assert.False(left.IsLive);
    }

    [Fact]
    public void A_new_load_cancels_the_one_that_was_waiting()
    {
        var overtaken = Scenes.LoadLater("Second");
        Game.Step();

        Scenes.Load("First");
        // Allowing it after it was overtaken must have no effect; otherwise "Second" would replace
        // the scene within the wait.
        overtaken.AllowActivation = true;
        Game.Wait(0.1f);

        Assert.Equal("First", Assert.Single(Root.Children).Name);
    }
}
