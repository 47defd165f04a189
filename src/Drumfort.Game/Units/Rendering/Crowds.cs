using System.Runtime.InteropServices;

namespace Drumfort.Game.Units;

/// <summary>
/// Spreads out the look of fighters who stand on one spot, so that a crowd doesn't stand on itself: those waiting in a
/// trench, held at the cave, or stopped to fight. The first to arrive is drawn at the front; the rest fill in behind,
/// in two rows. Where they stand for the rules stays as it is.
/// </summary>
public sealed class Crowds
{
    /// <summary>About a trench's width, which a crowd keeps within however large it grows.</summary>
    private const float Width = 1.6f;

    private const float WidestStep = 0.3f;
    private const float BackRow = 0.08f;

    /// <summary>Each is a little further up the lane than the one before it, so no two share a depth.</summary>
    private const float Tilt = 0.002f;

    private const float BarGap = 0.06f;

    /// <summary>A health bar's height, and a little more: bars further apart than this in height can't overlap.</summary>
    private const float BarClearance = 0.16f;

    /// <summary>Fighters standing closer than this would hide each other and their bars, and so make one crowd.</summary>
    private const float Reach = 0.5f;

    private readonly Dictionary<SceneItemBaseCtrl, int> _arrival = [];
    private readonly List<SceneItemBaseCtrl> _standing = [];
    private readonly List<SceneItemBaseCtrl> _gone = [];

    // Comparisons rather than comparers: sorting with a comparer makes a new delegate of it every time.
    private readonly Comparison<SceneItemBaseCtrl> _frontFirst;
    private readonly Comparison<SceneItemBaseCtrl> _byArrival;

    /// <summary>1 for the player's side, -1 for the monsters': which way along the lane is forward.</summary>
    private readonly float _forward;

    private int _arrivals;

    /// <summary>The crowds of one side. The lists are kept from frame to frame, so that arranging allocates nothing.</summary>
    public Crowds(bool isEnemy)
    {
        _forward = isEnemy ? -1 : 1;
        _frontFirst = (one, other) => (_forward * other.currentPositionX).CompareTo(_forward * one.currentPositionX);
        _byArrival = (one, other) => _arrival[one].CompareTo(_arrival[other]);
    }

    /// <summary>Who stands still on the lane, and so may stand on someone else.</summary>
    public static bool StandsStill(SceneItemBaseCtrl unit) =>
        unit
            is {
                IsLiving: true,
                isPinnedWithParachute: false,
                IsPickup: false,
                itemData: { isWalkable: true, dragAndDrop: false, isCastle: false },
            }
        && unit.WalkHelper.isStandingStill;

    /// <summary>Runs once a frame, after everyone has moved.</summary>
    public void Arrange(SceneItemPooler pool)
    {
        ForgetTheGone();
        _standing.Clear();
        foreach (var unit in pool.pooledItems)
        {
            if (!StandsStill(unit))
                continue;
            _standing.Add(unit);
            _arrival.TryAdd(unit, _arrivals++);
        }
        // Front first, so that those standing within reach of each other come together.
        CollectionsMarshal.AsSpan(_standing).Sort(_frontFirst);
        int first = 0;
        for (int i = 1; i <= _standing.Count; i++)
        {
            if (
                i < _standing.Count
                && MathF.Abs(_standing[i - 1].currentPositionX - _standing[i].currentPositionX) < Reach
            )
                continue;
            ArrangeCrowd(first, i - first);
            first = i;
        }
    }

    /// <summary>Where the <paramref name="index"/>th of <paramref name="count"/> is drawn, from the crowd's middle.</summary>
    private static Vector3 PlaceInCrowd(int index, int count, float step)
    {
        float front = index % 2 == 0 ? -SceneItemRenderHelperCtrl.LaneSpread : BackRow;
        return new Vector3(
            step * ((count - 1) / 2f - index),
            MathF.Min(front + Tilt * index, SceneItemRenderHelperCtrl.LaneSpread),
            0
        );
    }

    /// <summary>
    /// How wide the <paramref name="index"/>th one's health bar may be. Neighbours in a row are two steps apart; a
    /// neighbour in the other row is only one, and a figure of another height may bring its bar level with this one.
    /// </summary>
    private float RoomInCrowd(int first, int index, int count, float step)
    {
        if (count < 3)
            return float.PositiveInfinity;
        float bar = BarHeight(first, index, count, step);
        bool isLevel =
            index > 0 && MathF.Abs(BarHeight(first, index - 1, count, step) - bar) < BarClearance
            || index < count - 1 && MathF.Abs(BarHeight(first, index + 1, count, step) - bar) < BarClearance;
        return (isLevel ? step : 2 * step) - BarGap;
    }

    private float BarHeight(int first, int index, int count, float step)
    {
        var render = _standing[first + index].RenderHelper;
        return PlaceInCrowd(index, count, step).Y + render.GetHealthBarPointPosition().Y - render.DrawnPosition.Y;
    }

    private static float Step(int count) => count < 2 ? 0 : MathF.Min(WidestStep, Width / (count - 1));

    private static void Leave(SceneItemBaseCtrl unit)
    {
        unit.RenderHelper.LeaveCrowd();
        unit.UIHelper.FitBarWithin(float.PositiveInfinity);
    }

    private void ForgetTheGone()
    {
        _gone.Clear();
        foreach (var unit in _arrival.Keys)
        {
            if (!StandsStill(unit))
                _gone.Add(unit);
        }
        foreach (var unit in _gone)
        {
            _arrival.Remove(unit);
            Leave(unit);
        }
    }

    private void ArrangeCrowd(int first, int count)
    {
        if (count == 1)
        {
            Leave(_standing[first]);
            return;
        }
        // Spread around the middle of where they stand, and never drawn closer together than they stand.
        float front = _standing[first].currentPositionX;
        float back = _standing[first + count - 1].currentPositionX;
        float middle = (front + back) / 2;
        float step = MathF.Max(Step(count), MathF.Abs(front - back) / (count - 1));
        CollectionsMarshal.AsSpan(_standing).Slice(first, count).Sort(_byArrival);
        for (int i = 0; i < count; i++)
        {
            var unit = _standing[first + i];
            var place = PlaceInCrowd(i, count, step);
            // A monster is drawn mirrored, so its offsets are taken the other way along the lane.
            unit.RenderHelper.JoinCrowd(place with { X = place.X + _forward * (middle - unit.currentPositionX) });
            unit.UIHelper.FitBarWithin(RoomInCrowd(first, i, count, step));
        }
    }
}
