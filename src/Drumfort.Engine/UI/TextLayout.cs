namespace Drumfort.Engine.UI;

/// <summary>Breaks a text into lines and finds the largest size, up to its style's, at which it fits a box.</summary>
internal sealed class TextLayout
{
    private const float SmallestShare = 0.4f;
    private const float ShrinkStep = 0.94f;

    /// <summary>Down to this share of its size, a text would rather shrink than have a word cut in two.</summary>
    private const float WholeWordsShare = 0.6f;

    private (string Text, TextStyle Style, Vector2 Box, bool Wraps)? _laidOut;

    /// <summary>Each line's run of characters, and its width for a size of 1.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>What the lines cover, from the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Extent { get; private set; }

    public static float Advance(TextStyle style, char character) => style.Font.Advance(character) + style.LetterSpacing;

    public void Update(string text, TextStyle style, Vector2 box, bool wraps)
    {
        if (_laidOut is { } last && (last.Text, last.Box, last.Wraps) == (text, box, wraps) && last.Style == style)
            return;
        _laidOut = (text, style, box, wraps);
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            bool cutsWord = BreakLines(text, style, wraps ? box.X / FontSize : float.PositiveInfinity);
            float widest = 0;
            foreach (var line in Lines)
                widest = MathF.Max(widest, line.Width);
            Extent = new Vector2(widest, style.Font.CapHeight + (Lines.Count - 1) * style.LineHeight) * FontSize;
            bool fits = Extent.X <= box.X + 0.01f && (Lines.Count == 1 || Extent.Y + FontSize / 4 <= box.Y);
            fits &= !cutsWord || FontSize < style.Size * WholeWordsShare;
            if (fits || FontSize * ShrinkStep < style.Size * SmallestShare)
                return;
        }
    }

    /// <returns>Whether a word had to be cut.</returns>
    private bool BreakLines(string text, TextStyle style, float room)
    {
        Lines.Clear();
        bool cutsWord = false;
        int start = 0;
        float width = 0;
        (int At, float Width)? space = null;
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            float advance = char.IsControl(character) ? 0 : Advance(style, character);
            if (character == ' ')
                space = (i, width);
            if (character == '\n')
                EndLine(i, width, next: i + 1);
            else if (width + advance <= room || i == start)
                width += advance;
            else if (space is var (at, before))
            {
                EndLine(at, before, next: at + 1);
                i = at;
            }
            else
            {
                cutsWord = true;
                EndLine(i, width, next: i--);
            }
        }
        Lines.Add((start, text.Length, width));
        return cutsWord;

        void EndLine(int end, float lineWidth, int next)
        {
            Lines.Add((start, end, lineWidth));
            (start, width, space) = (next, 0, null);
        }
    }
}
