namespace Drumfort.Game.Units;

/// <summary>
/// Spreads out the look of whoever waits in a trench, so that a crowd of one kind doesn't stand on itself. The first
/// to arrive is drawn at the front; the rest fill in behind, in two rows. Where they stand for the rules stays as it is.
/// </summary>
public sealed class TrenchCrowds
{
    /// <summary>About the trench's width, which a crowd keeps within however large it grows.</summary>
    private const float Width = 1.6f;

    private const float WidestStep = 0.3f;
    private const float BackRow = 0.08f;

    /// <summary>Each is a little further up the lane than the one before it, so no two share a depth.</summary>
    private const float Tilt = 0.002f;

    private const float BarGap = 0.06f;

    private readonly List<SceneItemBaseCtrl>[] _own;
    private readonly List<SceneItemBaseCtrl>[] _enemy;

    public TrenchCrowds(int trenchCount)
    {
        _own = [.. Enumerable.Range(0, trenchCount).Select(_ => new List<SceneItemBaseCtrl>())];
        _enemy = [.. Enumerable.Range(0, trenchCount).Select(_ => new List<SceneItemBaseCtrl>())];
    }

    /// <summary>Where the <paramref name="index"/>th of <paramref name="count"/> is drawn, from its feet.</summary>
    public static Vector3 PlaceInCrowd(int index, int count)
    {
        float step = Step(count);
        float front = index % 2 == 0 ? -SceneItemRenderHelperCtrl.LaneSpread : BackRow;
        return new Vector3(
            step * ((count - 1) / 2f - index),
            MathF.Min(front + Tilt * index, SceneItemRenderHelperCtrl.LaneSpread),
            0
        );
    }

    /// <summary>How wide each one's health bar may be: neighbours in a row are two steps apart.</summary>
    public static float RoomInCrowd(int count) => count < 3 ? float.PositiveInfinity : 2 * Step(count) - BarGap;

    /// <summary>Runs once a frame, after everyone has moved.</summary>
    public void Arrange(WaypointsHelperCtrl lane, SceneItemPooler own, SceneItemPooler enemy)
    {
        Arrange(lane, own, _own);
        Arrange(lane, enemy, _enemy);
    }

    private static float Step(int count) => count < 2 ? 0 : MathF.Min(WidestStep, Width / (count - 1));

    private static void Arrange(WaypointsHelperCtrl lane, SceneItemPooler pool, List<SceneItemBaseCtrl>[] crowds)
    {
        for (int trench = 0; trench < crowds.Length; trench++)
        {
            var crowd = crowds[trench];
            for (int i = crowd.Count - 1; i >= 0; i--)
            {
                if (WaitsIn(crowd[i], lane, trench))
                    continue;
                Leave(crowd[i]);
                crowd.RemoveAt(i);
            }
        }
        foreach (var unit in pool.pooledItems)
        {
            int trench = unit.currentTrenchIndex;
            if (trench >= 0 && trench < crowds.Length && WaitsIn(unit, lane, trench) && !crowds[trench].Contains(unit))
                crowds[trench].Add(unit);
        }
        foreach (var crowd in crowds)
        {
            for (int i = 0; i < crowd.Count; i++)
            {
                crowd[i].RenderHelper.JoinCrowd(PlaceInCrowd(i, crowd.Count));
                crowd[i].UIHelper.FitBarWithin(RoomInCrowd(crowd.Count));
            }
        }
    }

    private static bool WaitsIn(SceneItemBaseCtrl unit, WaypointsHelperCtrl lane, int trench) =>
        unit is { IsLiving: true, isInTrench: true, isPinnedWithParachute: false }
        && unit.currentTrenchIndex == trench
        && unit.currentPositionX == lane.Trenches[trench].Position.X;

    private static void Leave(SceneItemBaseCtrl unit)
    {
        unit.RenderHelper.LeaveCrowd();
        unit.UIHelper.FitBarWithin(float.PositiveInfinity);
    }
}
