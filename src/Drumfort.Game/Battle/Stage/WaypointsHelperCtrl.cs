namespace Drumfort.Game.Battle;

/// <summary>The lane: heroes walk its waypoints from the start point on, monsters from the end point back.</summary>
public sealed class WaypointsHelperCtrl : Component
{
    private const float CaveDepth = 2f;

    /// <summary>What the last trench must leave before the cave's mouth: more than anyone's attack range.</summary>
    private const float RoomToFight = 6f;

    private List<Node> _points = [];
    private List<Node> _trenches = [];

    public required Node StartPoint { get; init; }

    /// <summary>The last waypoint but one: heroes go no nearer than their range to it.</summary>
    public required Node CaveMouth { get; init; }
    public required Node EndPoint { get; init; }

    /// <summary>Every trench of the template, in lane order. A mission uses those that fit.</summary>
    public required IReadOnlyList<Node> TrenchSites { get; init; }

    /// <summary>The length of a lane that has its own; otherwise it grows with the mission's number.</summary>
    public float? FixedLength { get; init; }

    public IReadOnlyList<Node> Points => _points;
    public IReadOnlyList<Node> Trenches => _trenches;
    public float StartX => StartPoint.Position.X;
    public float EndX => EndPoint.Position.X;

    private static SceneController Battle => SceneController.instance;
    private float StartOffset => MathF.Abs(StartPoint.LocalPosition.X);

    public void Init()
    {
        SetWayLength(FixedLength ?? LengthOf(Battle.currentMission));
        CreateWaypointsAndTrenches();
    }

    /// <summary>Strings the waypoints together, with those of the trenches that fit the lane's length.</summary>
    public void CreateWaypointsAndTrenches()
    {
        // Monsters never leave a trench while a script plays, so a mission with a script has none.
        bool scripted =
            !Battle.IsBossBattle && Items.instance.GetTutorialItemFromMission(Battle.currentMission) is not null;
        _trenches = [.. TrenchSites.Where(site => !scripted && site.Position.X + RoomToFight <= CaveMouth.Position.X)];
        foreach (var site in TrenchSites)
            site.Active = _trenches.Contains(site);
        _points = [StartPoint, .. _trenches, CaveMouth, EndPoint];
    }

    public void SetWayLength(float length)
    {
        float end = length - StartOffset;
        EndPoint.LocalPosition = EndPoint.LocalPosition with { X = end };
        CaveMouth.LocalPosition = CaveMouth.LocalPosition with { X = end - CaveDepth };
        Battle.stage?.CameraClampRight.Position = EndPoint.Position;
    }

    /// <summary>The waypoint that a unit at this position has last reached on its way; -1 when there is none.</summary>
    public int PositionToPointIndex(Vector3 position, bool forEnemy)
    {
        int step = forEnemy ? 1 : -1;
        for (int i = forEnemy ? 0 : _points.Count - 1; i >= 0 && i < _points.Count; i += step)
        {
            if ((_points[i].Position.X - position.X) * step >= 0)
                return i;
        }
        return -1;
    }

    /// <summary>The trench at exactly this x; -1 when there is none. Walkers land on their waypoints exactly.</summary>
    public int PositionToTrenchIndex(Vector3 position)
    {
        int index = _trenches.Count - 1;
        while (index >= 0 && _trenches[index].Position.X != position.X)
            index--;
        return index;
    }

    public bool IsPointIsTrench(int pointIndex) => PointToTrenchIndex(pointIndex) >= 0;

    public int PointToTrenchIndex(int pointIndex) => _trenches.IndexOf(_points[pointIndex]);

    public int TrenchToPointIndex(int trenchIndex) => _points.IndexOf(_trenches[trenchIndex]);

    // Missions 11 and 12 introduce the megaball, which needs a long run.
    private float LengthOf(int mission) =>
        mission switch
        {
            11 => 28,
            12 => 25,
            _ => StartOffset + Math.Clamp(10.57f + 0.6f * mission, 0, 70),
        };
}
