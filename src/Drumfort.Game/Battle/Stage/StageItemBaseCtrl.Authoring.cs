namespace Drumfort.Game.Battle;

// Aids for whoever lays out a stage template. The game itself never calls them.
public sealed partial class StageItemBaseCtrl
{
    /// <summary>The scenery that <see cref="FillObjects"/> chooses from.</summary>
    public IReadOnlyList<Template> sceneObjects { get; init; } = [];

    /// <summary>Strews scenery along the lane.</summary>
    public void FillObjects()
    {
        var start = WaypointsHelper.StartPoint.Position;
        for (float x = start.X; sceneObjects.Count > 0 && x < WaypointsHelper.EndX; )
        {
            x += Rng.Range(3f, 6f);
            var scenery = Utils.CreateInstance(Rng.Pick(sceneObjects), Art, active: true);
            scenery.Position = new Vector3(x, start.Y + Rng.Range(-0.4f, 0f), -0.1f);
        }
    }

    /// <summary>Puts the trenches, their sandbags and the near hills back at their standard depths.</summary>
    public void ResetSortingOrders()
    {
        for (int n = 1; Node.FindDeepChild($"Trench{n}") is { } trench; n++)
        {
            SetDepth(trench, -0.2f);
            SetDepth(trench.FindDeepChild("SandBags"), -0.1f);
        }
        SetDepth(Node.FindDeepChild("TerrainSmallHills"), -0.1f);

        static void SetDepth(Node? node, float z) => node?.LocalPosition = node.LocalPosition with { Z = z };
    }
}
