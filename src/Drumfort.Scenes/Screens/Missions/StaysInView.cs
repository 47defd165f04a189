namespace Drumfort.Scenes.Screens;

/// <summary>Slides its node up to <paramref name="reach"/> from the middle of its parent to keep it on the screen.</summary>
public sealed class StaysInView(float reach) : Component
{
    protected override void LateUpdate()
    {
        var (node, parent) = ((UiNode)Node, Node.Parent!);
        float margin = node.Width / 2;
        float left = parent.ScreenToLocal(Vector2.Zero).X + margin;
        float right = parent.ScreenToLocal(Screen.Size).X - margin;
        float middle = ((UiNode)parent).LocalRect.Center.X;
        node.AnchoredX = Math.Clamp(MathF.Min(MathF.Max(middle, left), right) - middle, -reach, reach);
    }
}
