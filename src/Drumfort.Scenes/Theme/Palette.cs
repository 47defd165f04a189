/*
 * Holds the shared colours as fixed values, so that builders name a colour instead of repeating
 * its hex code. Some are named for a surface or hue, others for the quantity they mark.
 */
namespace Drumfort.Scenes.Theme;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x2e1b12);

    /// <summary>Text on parchment.</summary>
    public static readonly Color Ink = Color.Hex(0x5a3318);
    public static readonly Color FadedInk = Color.Hex(0x94683c);
    public static readonly Color Cream = Color.Hex(0xfff1cf);
    public static readonly Color Gold = Color.Hex(0xffd43f);
    public static readonly Color Red = Color.Hex(0xdc4530);
    public static readonly Color Leaf = Color.Hex(0x86dc44);
    public static readonly Color DarkLeaf = Color.Hex(0x2f8f3e);
    public static readonly Color Sky = Color.Hex(0x8fd6fa);
    public static readonly Color Jungle = Color.Hex(0x15493a);
    /// <summary>
    /// Partly transparent, so what lies behind still shows through.
    /// </summary>
    public static readonly Color Dimmer = Color.Hex(0x0d1a14).WithAlpha(0.68f);

    /// <summary>
    /// Must stay below Gold: static fields are initialised in textual order, and above it this
    /// would copy an unset colour.
    /// </summary>
    public static readonly Color Coins = Gold;
    public static readonly Color Courage = Color.Hex(0xffe866);
    public static readonly Color Rage = Color.Hex(0xff8a66);
    public static readonly Color Experience = Color.Hex(0xd9bcff);
}
