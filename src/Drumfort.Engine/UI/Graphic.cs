namespace Drumfort.Engine.UI;

/// <summary>A renderer that fills the rectangle of its <see cref="UiNode"/>.</summary>
public abstract class Graphic : Renderer
{
    public UiNode Rect => (UiNode)Node;
}
