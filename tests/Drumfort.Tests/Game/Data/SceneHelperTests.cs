/*
 * Checks, on small trees built by hand, how a node is found by name at any depth and how a block
 * of the interface is greyed out and restored.
 */
namespace Drumfort.Tests.Game;

public sealed class SceneHelperTests : EngineTest
{
    [Fact]
    public void A_deep_search_prefers_a_direct_child_and_then_the_earlier_subtree()
    {
        var root = new Node("Root");
        var deep = root.AddChild("First").AddChild("Middle").AddChild("Flag");
        root.AddChild("Second").AddChild("Flag");
        // The search goes down one subtree before the next, so the deeper Flag under First beats
        // the shallower one under Second.
        Assert.Same(deep, root.FindDeepChild("Flag"));

        // Added last, yet found first: direct children are compared before any descent.
        var direct = root.AddChild("Flag");
        Assert.Same(direct, root.FindDeepChild("Flag"));
        Assert.Null(root.FindDeepChild("Drum"));
    }

    [Fact]
    public void Enabling_a_block_again_restores_even_the_images_that_were_hidden_meanwhile()
    {
        var row = new UiNode("Row");
        var badge = row.AddRect("Badge").Add(new Image());

        Utils.DisableUIComponent(row, true);
        Assert.Equal((true, false), (badge.Greyscale, CanvasGroup.Allows(badge.Node)));

        // Hidden between the two calls, the badge is restored only if the second walk visits
        // inactive nodes too.
        badge.Node.Active = false;
        Utils.DisableUIComponent(row, false);
        Assert.Equal((false, true), (badge.Greyscale, CanvasGroup.Allows(badge.Node)));
    }
}
