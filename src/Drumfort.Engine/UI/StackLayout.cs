/*
 * Lines children up along the one vector component that Axis picks, in the area that the base
 * class sizes from Measure.
 */
namespace Drumfort.Engine.UI;

/// <summary>Children side by side, or one below the other, each keeping its own size.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; init; }
    public float Spacing { get; set; }

    private int Axis => IsVertical ? 1 : 0;

    protected override Vector2 Measure(List<UiNode> items)
    {
        var size = Vector2.Zero;
        float length = 0;
        foreach (var item in items)
        {
            size = Vector2.Max(size, item.Size);
            length += item.Size[Axis];
        }
        // Replaces the longest item with the sum: three of 10 with Spacing 5 need 40, and none
        // need 0.
        size[Axis] = length + Spacing * Math.Max(0, items.Count - 1);
        return size;
    }

    protected override void Place(List<UiNode> items, Rect area)
    {
        float along = 0;
        foreach (var item in items)
        {
            var size = item.Size;
            // This alignment survives only across the stack; the next line overwrites the other
            // component, working down from the top when vertical, since y points up.
            var corner = area.At(Alignment) - size * Alignment;
            corner[Axis] = IsVertical ? area.Max.Y - along - size.Y : area.X + along;
            MoveInto(item, new Rect(corner, size));
            along += size[Axis] + Spacing;
        }
    }
}
