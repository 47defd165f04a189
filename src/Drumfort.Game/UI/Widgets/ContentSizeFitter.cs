namespace Drumfort.Game.UI;

/// <summary>Sizes a rectangle to what a layout group needs. Both are those of its own node unless they are given.</summary>
public abstract class ContentSizeFitter : Component, ILayout
{
    public UiNode? contentRect { get; init; }
    public LayoutGroup? layoutGroup { get; init; }

    public void Arrange()
    {
        if ((layoutGroup ?? Node.Get<LayoutGroup>()) is { } group)
            Fit(contentRect ?? (UiNode)Node, group.PreferredSize);
    }

    protected abstract void Fit(UiNode content, Vector2 preferred);
}
