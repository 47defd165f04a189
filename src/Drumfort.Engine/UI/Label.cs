namespace Drumfort.Engine.UI;

/// <summary>Text in a rectangle. It shrinks until it fits; a rectangle without a size sets no limit.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic, ILayout
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The rectangle takes the width of the text, for a layout group to place.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The rectangle takes the height of the lines, for a layout group to place.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Only so many characters are drawn; the rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Layout().Extent;

    /// <summary>The size that the text has shrunk to.</summary>
    public float FontSize => Layout().FontSize;

    /// <summary>The point on the baseline after the last character, in the node's coordinates.</summary>
    public Vector2 EndOfText
    {
        get
        {
            var layout = Layout();
            return LineStart(layout.Lines.Count - 1) + new Vector2(layout.Lines[^1].Width * layout.FontSize, 0);
        }
    }

    void ILayout.Arrange()
    {
        if (FitsWidth)
            Rect.Width = TextSize.X;
        if (FitsHeight)
            Rect.Height = TextSize.Y + FontSize / 2;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;
        var layout = Layout();
        var reach = Vector2.Max(Rect.Size, layout.Extent * 2) + new Vector2(layout.FontSize);
        if (!painter.IsVisible(Engine.Rect.Around(Rect.LocalRect.Center, reach)))
            return;

        // All outlines go down first, so that none cuts into its neighbour's letter.
        var outline = Style.OutlineColor.Faded(Color.A);
        if (Style.Shadow > 0)
            DrawPass(painter, Style.Outline, Style.Shadow, outline);
        if (Style.Outline > 0)
            DrawPass(painter, Style.Outline, 0, outline);
        float grey = 0.27f * Color.R + 0.53f * Color.G + 0.1f * Color.B;
        DrawPass(painter, 0, 0, painter.Shade == Shade.Grey ? new Color(grey, grey, grey, Color.A) : Color);
    }

    private TextLayout Layout()
    {
        var size = Rect.Size;
        var box = new Vector2(
            size.X <= 0 || FitsWidth ? float.PositiveInfinity : size.X,
            size.Y <= 0 || FitsHeight ? float.PositiveInfinity : size.Y
        );
        _layout.Update(Text, Style, box, Wraps);
        return _layout;
    }

    private Vector2 LineStart(int line)
    {
        float size = _layout.FontSize;
        var anchor = Rect.LocalRect.At(Alignment);
        // Leaves room for ascenders at the top edge and for descenders at the bottom one.
        float top = anchor.Y + _layout.Extent.Y * (1 - Alignment.Y) + size * 0.3f * (0.5f - Alignment.Y);
        return new Vector2(
            anchor.X - _layout.Lines[line].Width * size * Alignment.X,
            top - (Style.Font.CapHeight + line * Style.LineHeight) * size
        );
    }

    private void DrawPass(Painter painter, float rim, float drop, Color color)
    {
        var atlas = Runtime.Current.Glyphs;
        float size = _layout.FontSize;
        float pixels = Painter.Detail(MathF.Max(painter.Scale, painter.CanvasScale), painter.CanvasScale);
        for (int line = 0; line < _layout.Lines.Count; line++)
        {
            var (start, end, _) = _layout.Lines[line];
            var pen = LineStart(line) - new Vector2(0, drop * size);
            for (int i = start; i < Math.Min(end, VisibleCharacters); i++)
            {
                char character = Text[i];
                if (char.IsControl(character))
                    continue;
                if (character != ' ')
                {
                    var (page, box, uv) = atlas.Get(Style.Font, character, size * pixels, rim * size * pixels);
                    painter.DrawQuad(
                        page,
                        new Rect(painter.Snap(pen) + box.Min / pixels, box.Size / pixels),
                        uv,
                        color
                    );
                }
                pen.X += TextLayout.Advance(Style, character) * size;
            }
        }
    }
}
