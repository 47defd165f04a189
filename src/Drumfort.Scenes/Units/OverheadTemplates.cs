/*
 * Builds the health bar and the rising text that hang over units, as world nodes with a controller
 * on the root. The scaling and movement are done on a child, which leaves the root's own transform
 * free for whoever places it.
 */
namespace Drumfort.Scenes.Units;

/// <summary>What floats over a unit's head.</summary>
public static class OverheadTemplates
{
    public static Template<SceneItemUICtrl> HealthBar => new(EffectNames.HealthBar, BuildHealthBar);

    public static Template<SceneItemUICtrl> RaisingText => new(EffectNames.RaisingText, BuildRaisingText);

    private static HealthBarPrefabCtrl BuildHealthBar()
    {
        var root = new Node("HealthBar");
        // The filler is a child of this node, so frame and fill shrink together.
        var bar = root.AddChild(new Node("Bar") { LocalScale = new Vector2(0.22f) });
        return root.Add(
            new HealthBarPrefabCtrl
            {
                BGSpriteRenderer = bar.Add(new SpriteRenderer(Sprite.Load("stage/health_frame"))),
                FillerSpriteRenderer = bar.AddChild("Filler").Add(new SpriteRenderer(Sprite.Load("stage/health_fill"))),
                SmallestSize = new Vector2(2.6f, 0.62f),
                userColor = Palette.Leaf,
                enemyColor = Color.Hex(0xff5a48),
            }
        );
    }

    private static RaisingTextPrefabCtrl BuildRaisingText()
    {
        var root = new Node("RaisingText");
        // The row is laid out in UI units; this scale turns them into world units, so that an icon
        // of 28 does not become 28 world units wide.
        var row = root.AddChild(new UiNode("Row") { LocalScale = new Vector2(1 / Sprite.UnitsPerWorldUnit) });
        // Every 2 seconds the row climbs from 1 to 2 above the root, fast at first: it is at 1.875
        // by half time. The -2 brings it in front of the figures.
        root.Add(Animator.Loop(2, t => row.LocalPosition = new Vector3(0, 1 + Ease.OutCubic(t), -2), realTime: false));
        return root.Add(
            new RaisingTextPrefabCtrl
            {
                Icon = row.AddRect("Icon").Sized(28, 28).At(Anchor.Right).Add(new Image()),
                Text = row.AddRect("Text").Add(new Label(TextStyles.Outlined(24)) { Alignment = Anchor.Left }),
            }
        );
    }
}
