/*
 * Holds the name and four colours of each island, looked up by the island's zero-based index.
 * MapIsland takes the name from here and the picture numbered one higher, so the order must match
 * the pictures, and an index beyond the list throws. Seascape blends the colours of two
 * neighbouring entries as the map scrolls.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>An island's name on the map, and the sky and sea around it.</summary>
public sealed record IslandLook(string Name, Color Sky, Color Haze, Color FarSea, Color NearSea)
{
    /// <summary>In the order the campaign reaches them.</summary>
    public static readonly IReadOnlyList<IslandLook> All =
    [
        Of("Drumbeat Jungle", 0x39a3e8, 0xd2f3ff, 0x5fd0e6, 0x1787c4),
        Of("Castaway Beach", 0x2fb0f0, 0xfff6d6, 0x62e2dc, 0x139fc4),
        Of("Bamboo Heights", 0x7bbfe8, 0xffe6ea, 0x86d8d6, 0x2a93ad),
        Of("Soggy Swamp", 0x6b9c8c, 0xdfe8ac, 0x74b496, 0x276b68),
        Of("Dusty Canyon", 0xf09a58, 0xffe9ad, 0x7fcfc6, 0x1f86a6),
        Of("Forgotten Ruins", 0x4ba6d8, 0xffedbe, 0x5cccc4, 0x177f9f),
        Of("Frostbite Peaks", 0x7fa9dc, 0xf0f8ff, 0x8cc2e6, 0x35699f),
        Of("Glowcap Grove", 0x1b1650, 0x8657b8, 0x4a43a0, 0x191c58),
        Of("Thunder Cliffs", 0x2f3a55, 0x98a8bc, 0x5b7f99, 0x213a56),
        Of("Cinder Crater", 0x44162a, 0xff8a3c, 0xa8483e, 0x2e1830),
    ];

    /// <summary>
    /// Lets the table above stay in plain hex numbers, converting each to a Color once.
    /// </summary>
    private static IslandLook Of(string name, int sky, int haze, int farSea, int nearSea) =>
        new(name, Color.Hex(sky), Color.Hex(haze), Color.Hex(farSea), Color.Hex(nearSea));
}
