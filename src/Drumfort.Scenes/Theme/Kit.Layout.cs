namespace Drumfort.Scenes.Theme;

// Rows, columns, grids and scrolling lists.
public static partial class Kit
{
    private const float ListPadding = 12;

    /// <summary>Children side by side; the row is as large as they are.</summary>
    public static UiNode AddRow(this UiNode parent, float spacing = 16, Vector2? alignment = null) =>
        parent.AddRect("Row").Hugging(new StackLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center });

    /// <summary>Children one below the other; the column is as large as they are.</summary>
    public static UiNode AddColumn(this UiNode parent, float spacing = 16, Vector2? alignment = null) =>
        parent.AddRect("Column").Hugging(Vertical(spacing, alignment ?? Anchor.Center));

    /// <summary>Children in equal cells; the grid is as large as they are.</summary>
    public static UiNode AddGrid(this UiNode parent, int columns, Vector2 cell, float spacing = 12) =>
        parent.AddRect("Grid").Hugging(Cells(columns, cell, spacing));

    /// <summary>Rows that scroll up and down. The list fills its parent.</summary>
    public static ScrollList AddList(this UiNode parent, float spacing = 10) =>
        parent.AddScrolling(Vertical(spacing, Anchor.Top), vertical: true);

    /// <summary>Cards that scroll from side to side. The list fills its parent.</summary>
    public static ScrollList AddShelf(this UiNode parent, float spacing = 14) =>
        parent.AddScrolling(new StackLayout { Spacing = spacing }, vertical: false);

    /// <summary>A grid that scrolls up and down. The list fills its parent.</summary>
    public static ScrollList AddGridList(this UiNode parent, int columns, Vector2 cell, float spacing = 12) =>
        parent.AddScrolling(Cells(columns, cell, spacing), vertical: true);

    /// <summary>Lays the node's children out and sizes it round them.</summary>
    public static UiNode Hugging(this UiNode node, LayoutGroup layout)
    {
        layout.FitsWidth = layout.FitsHeight = true;
        node.Add(layout);
        return node;
    }

    private static StackLayout Vertical(float spacing, Vector2 alignment) =>
        new()
        {
            IsVertical = true,
            Spacing = spacing,
            Alignment = alignment,
        };

    private static GridLayout Cells(int columns, Vector2 cell, float spacing) =>
        new()
        {
            Columns = columns,
            CellSize = cell,
            Spacing = new Vector2(spacing),
        };

    private static ScrollList AddScrolling(this UiNode parent, LayoutGroup layout, bool vertical)
    {
        var viewport = parent.AddRect("List").Stretch(new Insets(4));
        var content = viewport.AddRect("Content").Stretch();
        if (vertical)
        {
            (content.AnchorMin, content.Pivot) = (Anchor.TopLeft, Anchor.Top);
            content.Add(new CustomVerticalContentSizeFitter());
        }
        else
        {
            (content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.Left);
            content.Add(new CustomHorizontalContentSizeFitter());
        }
        layout.Padding = new Insets(ListPadding);
        content.Add(layout);

        var view = viewport.Add(new ScrollView(content) { Vertical = vertical, Horizontal = !vertical });
        ScrollBar.AddTo(view);
        return new ScrollList(view, content.Add(new DataListComponentCtrl()));
    }
}
