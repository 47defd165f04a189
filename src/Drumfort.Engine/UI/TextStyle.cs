namespace Drumfort.Engine.UI;

/// <summary>How lettering looks. <paramref name="Size"/> is in canvas units; the other measures are shares of it.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color OutlineColor { get; init; } = Color.Black;
    public float Outline { get; init; }

    /// <summary>How far the outline is drawn down as well, which makes the letters stand up.</summary>
    public float Shadow { get; init; }

    public float LineHeight { get; init; } = 1.2f;
    public float LetterSpacing { get; init; }
}
