/*
 * Wraps property changes in chainable extension methods. They are generic so that a chain keeps
 * the part's own type: a Label stays a Label after At or Sized. Nearly all go through With, which
 * applies the change and hands back the same part.
 */
namespace Drumfort.Scenes.Theme;

/// <summary>Places and dresses a part in the same breath as it is made. Every call returns the part.</summary>
public static class Placement
{
    extension(Component part)
    {
        // The cast throws if the component sits on a node that is not a UiNode.
        public UiNode Rect => (UiNode)part.Node;
    }

    /// <inheritdoc cref="UiNode.At"/>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : Component => part.With(_ => part.Rect.At(anchor, x, y));

    public static T Sized<T>(this T part, float width, float height)
        where T : Component => part.With(_ => part.Rect.Sized(width, height));

    /// <inheritdoc cref="UiNode.Stretch"/>
    public static T Stretch<T>(this T part, Insets margins = default)
        where T : Component => part.With(_ => part.Rect.Stretch(margins));

    public static T Named<T>(this T part, string name)
        where T : Component => part.With(_ => part.Node.Name = name);

    /// <summary>
    /// Switches off the whole node, not just this component.
    /// </summary>
    public static T Hidden<T>(this T part)
        where T : Component => part.With(_ => part.Node.Active = false);

    public static T Tinted<T>(this T part, Color color)
        where T : Renderer => part.With(_ => part.Color = color);

    public static Label Aligned(this Label label, Vector2 alignment) => label.With(_ => label.Alignment = alignment);

    public static UiNode Hidden(this UiNode node) => node.With(_ => node.Active = false);

    public static UiNode OutOfLayout(this UiNode node) => node.With(_ => node.IgnoresLayout = true);

    public static UiNode Blocking(this UiNode node) => node.With(_ => node.BlocksPointer = true);

    /// <summary>Spans the parent's width along its top or bottom edge.</summary>
    public static UiNode Across(this UiNode node, Vector2 edge, float height, float y = 0)
    {
        // The anchors must be set after At, because they replace the single one given there. An
        // edge of (0.5, 1) becomes (0, 1) to (1, 1), so the parent supplies the width and Sized
        // passes 0.
        node.At(edge, 0, y).Sized(0, height);
        (node.AnchorMin, node.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return node;
    }

    /// <summary>
    /// Meant for reference types: a struct would be changed as a copy and returned as it was.
    /// </summary>
    public static T With<T>(this T part, Action<T> change)
    {
        change(part);
        return part;
    }
}
