/*
 * Assembles a bare unit: the controller, its helpers and its collider share the root node, and the
 * render and UI helpers are each handed a child container of it. The detector and the dust take
 * the finished unit, so they are added last.
 */
namespace Drumfort.Scenes.Units;

/// <summary>The pooled object that everything on the lane is made of. It has no look of its own.</summary>
public static class UnitTemplate
{
    public static SceneItemBaseCtrl Build()
    {
        var node = new Node("SceneItem");
        var look = node.AddChild("RenderContainer");
        var unit = node.Add(
            new SceneItemBaseCtrl
            {
                RenderHelper = node.Add(new SceneItemRenderHelperCtrl { RenderContainer = look }),
                UIHelper = node.Add(new SceneItemUIHelperCtrl { UIContainer = node.AddChild("UIContainer") }),
                WalkHelper = node.Add(new SceneItemWalkHelperCtrl()),
                AttackHelper = node.Add(new SceneItemAttackHelperCtrl()),
                Body = node.Add(new Collider(default)),
            }
        );
        node.Add(new VisiblityDetectorCtrl { parent = unit });

        // Hangs under the render container, so it moves and turns with that.
        var feet = look.AddChild("Dust", new Vector3(-0.2f, 0.05f, 0.1f));
        feet.Add(new RunningDust(unit, feet.Add(Emitters.RunDust())));
        return unit;
    }
}
