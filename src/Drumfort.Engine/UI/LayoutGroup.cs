namespace Drumfort.Engine.UI;

/// <summary>Places the active child rectangles of its node, in sibling order.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<UiNode> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The node takes the width that its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The node takes the height that its children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>What the children need, with the padding.</summary>
    public Vector2 PreferredSize => Measure(GatherItems()) + Padding.Total;

    protected UiNode Rect => (UiNode)Node;

    void ILayout.Arrange()
    {
        var content = Measure(GatherItems());
        if (FitsWidth)
            Rect.Width = content.X + Padding.Total.X;
        if (FitsHeight)
            Rect.Height = content.Y + Padding.Total.Y;
        var area = Rect.LocalRect;
        var room = new Rect(area.Min + new Vector2(Padding.Left, Padding.Bottom), area.Size - Padding.Total);
        Place(_items, new Rect(room.At(Alignment) - content * Alignment, content));
    }

    protected static void MoveInto(UiNode item, Rect cell) =>
        item.LocalPosition = new Vector3(cell.At(item.Pivot), item.LocalPosition.Z);

    protected abstract Vector2 Measure(List<UiNode> items);

    /// <summary>Lays the items out within an area of the size that <see cref="Measure"/> gave.</summary>
    protected abstract void Place(List<UiNode> items, Rect area);

    private List<UiNode> GatherItems()
    {
        _items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is UiNode { Active: true, IgnoresLayout: false } item)
                _items.Add(item);
        }
        return _items;
    }
}
