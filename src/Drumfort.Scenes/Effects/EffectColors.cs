/*
 * Turns 0xRRGGBB numbers into the three-colour palettes that the effect and emitter builders pass
 * on as an emitter's Palette. Each property is computed, so each read runs Of and returns a new
 * array; changing one caller's array leaves the next read as it was.
 */
namespace Drumfort.Scenes.Effects;

/// <summary>The palettes that the white effect sprites are tinted with.</summary>
internal static class EffectColors
{
    public static Color[] Fire => Of(0xffe45c, 0xffb02e, 0xff7a22);
    public static Color[] Sparks => Of(0xffffff, 0xfff08a, 0xffc531);
    public static Color[] Smoke => Of(0x6b5d58, 0x857771, 0xa0938a);
    public static Color[] Steam => Of(0xffffff, 0xf1ebe2, 0xddd5cb);
    public static Color[] Dust => Of(0xfff1cf, 0xf0dcb0, 0xdfc494);
    public static Color[] Earth => Of(0x8f5527, 0x6b3e1e, 0xb07a42);
    public static Color[] Water => Of(0x39a3e8, 0x6cc8f7, 0xc4efff);
    public static Color[] Ice => Of(0xffffff, 0xc9f2ff, 0x86d8ff);
    public static Color[] Poison => Of(0x8a58d0, 0xb070e8, 0x6a3cae);
    public static Color[] Slime => Of(0xa6f03c, 0x6fd12f, 0xd6ff6b);
    public static Color[] Stink => Of(0xb9cf3a, 0x93b52e, 0xd9e060);
    public static Color[] Spores => Of(0xff7ad9, 0xc98bff, 0x7ff5e0);
    public static Color[] Lightning => Of(0xffffff, 0xfff25c, 0x9fe8ff);

    /// <summary>
    /// ConvertAll keeps the order given, so the first number becomes element 0.
    /// </summary>
    private static Color[] Of(params int[] colors) => Array.ConvertAll(colors, Color.Hex);
}
