namespace Drumfort.Scenes.Theme;

/// <summary>A button's colour, which says what kind of thing it does.</summary>
public enum Tone
{
    /// <summary>Go on, buy, confirm.</summary>
    Green,

    /// <summary>An offer or a side road.</summary>
    Orange,

    /// <summary>Close, quit, lose something.</summary>
    Red,
    Blue,
    Wood,
    Grey,
}
