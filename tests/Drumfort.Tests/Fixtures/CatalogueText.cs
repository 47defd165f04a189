namespace Drumfort.Tests.Fixtures;

/// <summary>Builds the smallest valid catalogue around a few items.</summary>
public static class CatalogueText
{
    private const string UnitCaps =
        """{"id": 1, "name": "MAX_UNITS_COUNTS"}, {"id": 2, "name": "MAX_UNITS_COUNTS_ENEMIES"}""";

    private static readonly string[] Groups =
    [
        "RESOURCE_ITEMS",
        "BOOSTER_PACKS",
        "SCENE_ITEMS",
        "PLAYER_LEVEL",
        "UNIT_LEVEL",
        "BOSS_LEVEL",
        "COURAGE_POINTS_LEVEL",
        "MISSIONS",
        "TUTORIALS",
        "MARKET",
        "DAILY_REWARDS",
        "DIALOGUES",
        "BOSSES",
        "PROJECTILES",
        "SHOP",
        "CRATES",
    ];

    /// <summary>Groups of one name act as one, so the given groups simply follow an empty set of all of them.</summary>
    public static string With(params string[] groups) =>
        $$"""{"groups": [{{Group("ROOT", "", [Group("GAME_CONFIGS", UnitCaps), .. Groups.Select(name => Group(name, "")), .. groups])}}]}""";

    public static string Group(string name, string items, params string[] subgroups) =>
        $$"""{"{{name}}": {"items": [{{items}}], "subgroups": [{{string.Join(',', subgroups)}}] } }""";

    public static string Item(int id, string sections = "", string name = "THING_7") =>
        $$"""{"id": {{id}}, "name": "{{name}}", "data": { {{sections.Replace('\'', '"')}} } }""";
}
