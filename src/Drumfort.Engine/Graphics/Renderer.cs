namespace Drumfort.Engine.Graphics;

/// <summary>
/// A component that draws. In the world, renderers are ordered by depth and then by their place in the tree; on a
/// canvas, by the tree alone. Any renderer works in either: on a canvas, scale its node to the units wanted.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(Painter painter);
}
