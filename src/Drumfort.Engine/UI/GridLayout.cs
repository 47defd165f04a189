/*
 * Arranges child rectangles as a grid: the base class calls Measure, then hands Place an area of
 * that size.
 */
namespace Drumfort.Engine.UI;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    protected override Vector2 Measure(List<UiNode> items)
    {
        // Rounds the rows up, so 7 items in 3 columns take (7 + 2) / 3 = 3; Columns of 0 would
        // divide by zero.
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        // Drops the gap after the last cell, which would leave an empty grid negative without the
        // Max.
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    protected override void Place(List<UiNode> items, Rect area)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var offset = new Vector2(i % Columns, i / Columns) * (CellSize + Spacing);
            items[i].Size = CellSize;
            MoveInto(items[i], new Rect(new Vector2(area.X + offset.X, area.Max.Y - offset.Y - CellSize.Y), CellSize));
        }
    }
}
