namespace Drumfort.Scenes.Theme;

/// <summary>The three kinds of lettering.</summary>
public static class TextStyles
{
    /// <summary>Chunky letters with a dark rim, which read on anything.</summary>
    public static TextStyle Outlined(float size) =>
        Heading(size) with
        {
            OutlineColor = Palette.Outline,
            Outline = 0.1f,
            Shadow = 0.07f,
            LetterSpacing = 0.03f,
        };

    public static TextStyle Heading(float size) => new(Font.Load("LilitaOne"), size) { LineHeight = 1.12f };

    public static TextStyle Body(float size) => new(Font.Load("NunitoBold"), size) { LineHeight = 1.26f };
}
