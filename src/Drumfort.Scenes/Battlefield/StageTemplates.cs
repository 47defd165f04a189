/*
 * Builds the node tree of a battlefield and the StageItemBaseCtrl that points into it. Campaign
 * and BossStage differ only in what they pass to Build: trench places, the tree's place and, for
 * bosses, a background and a lane length. Build hangs the lane, its trenches and the cave in
 * place, and hands the marker nodes to the controllers. Smaller depths are nearer to the viewer,
 * which is how the back and front pictures enclose the fighters.
 */
namespace Drumfort.Scenes.Battlefield;

/// <summary>The battlefields: a lane from the banana tree to the cave, with its trenches.</summary>
public static class StageTemplates
{
    /// <summary>
    /// Trenches are placed from the lane's origin and not from here, so the campaign's first trench
    /// at 5 is 8 units from the start.
    /// </summary>
    private const float LaneStart = -3f;
    private const float BossLaneLength = 26f;

    // Fighters stand between depths 0.2 (the castle) and -0.62 (the megaball).
    private const float BehindFighters = 0.5f;
    private const float BeforeFighters = -0.45f;
    private const float BeforeMegaball = -0.7f;

    /// <summary>
    /// Five trenches stand 12 units apart. No length or background is passed, so FixedLength and
    /// FixedBackground stay null.
    /// </summary>
    public static Template<StageItemBaseCtrl> Campaign =>
        new("Stage", () => Build([5f, 17f, 29f, 41f, 53f], treeX: 0.1f));

    /// <summary>Each boss has its home island. No castle stands there, and the tree takes its place.</summary>
    public static Template<StageItemBaseCtrl>[] Bosses =>
        [BossStage("SwampStage", "BG_4"), BossStage("RuinsStage", "BG_6"), BossStage("LavaStage", "BG_10")];

    /// <summary>
    /// The background must be one of the names that IslandTemplates makes: there the fourth, sixth
    /// and tenth rows are swamp, ruins and lava. The three trenches stand close to the tree, 2
    /// units apart.
    /// </summary>
    private static Template<StageItemBaseCtrl> BossStage(string name, string background) =>
        new(name, () => Build([0.5f, 2.5f, 4.5f], treeX: -1.3f, background, BossLaneLength));

    private static StageItemBaseCtrl Build(
        float[] trenches,
        float treeX,
        string? background = null,
        float? length = null
    )
    {
        var stage = new Node("Stage");
        var art = stage.AddChild("Content").AddChild("Art");
        AddPicture(art, "banana_tree", new Vector3(treeX, 0.45f, BehindFighters)).LocalScale = new Vector2(0.75f);

        var lane = stage.AddChild("Lane");
        var start = lane.AddChild("Start", new Vector3(LaneStart, 0, 0));
        // The end gets no position here. Both cave pictures and the boss's place are its children,
        // so they move along with it.
        var end = lane.AddChild("End");
        AddPicture(end, "cave_back", new Vector3(0, 0, BehindFighters));
        // At -0.7 this covers even the megaball at -0.62, so whatever passes the mouth disappears
        // behind it.
        AddPicture(end, "cave_front", new Vector3(0, 0, BeforeMegaball));

        return stage.Add(
            new StageItemBaseCtrl
            {
                WaypointsHelper = lane.Add(
                    new WaypointsHelperCtrl
                    {
                        StartPoint = start,
                        TrenchSites = [.. trenches.Select((x, i) => AddTrench(lane, i + 1, x))],
                        CaveMouth = lane.AddChild("CaveMouth"),
                        EndPoint = end,
                        FixedLength = length,
                    }
                ),
                Art = art,
                // Far enough in that heroes are out of sight when they appear.
                CameraClampLeft = start.AddChild("CameraClampLeft", new Vector3(0.6f, 0, 0)),
                CameraClampRight = stage.AddChild("CameraClampRight"),
                GroundLevel = stage.AddChild("GroundLevel"),
                // Bosses don't fit through the cave's mouth, so they start in front of it.
                BossPosition = end.AddChild("BossPosition", new Vector3(-3.6f, 0, 0)),
                FixedBackground = background,
            }
        );
    }

    /// <summary>
    /// Makes both looks of a trench site, the dugout and the roadblock, and gives them to the
    /// TrenchItemCtrl as separate containers. Numbers start at 1.
    /// </summary>
    private static Node AddTrench(Node lane, int number, float x)
    {
        var trench = lane.AddChild($"Trench{number}", new Vector3(x, 0, 0));
        var dugout = trench.AddChild("Dugout");
        AddPicture(dugout, "trench_back", new Vector3(0, 0, BehindFighters));
        // At -0.45 the front wall hides the legs of fighters further back, while the megaball
        // still passes before it.
        AddPicture(dugout, "trench_front", new Vector3(0, -0.04f, BeforeFighters));
        var roadblock = AddPicture(trench, "roadblock", new Vector3(0, 0.12f, BehindFighters));
        trench.Add(new TrenchItemCtrl { TrenchContainer = dugout, RoadblockContainer = roadblock });
        return trench;
    }

    /// <summary>
    /// The name serves both as the node's name and as the picture's file under "stage". Returning
    /// the node lets callers scale it or keep it.
    /// </summary>
    private static Node AddPicture(Node parent, string name, Vector3 at) =>
        parent.AddChild(name, at).Add(new SpriteRenderer(Sprite.Load($"stage/{name}"))).Node;
}
