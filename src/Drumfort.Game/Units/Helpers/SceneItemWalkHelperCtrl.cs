namespace Drumfort.Game.Units;

/// <summary>Walks a unit from waypoint to waypoint, and decides at each trench whether it may pass.</summary>
public sealed class SceneItemWalkHelperCtrl : Component
{
    private const float FrontCheckPeriod = 2f;

    /// <summary>On a boss's lane trenches come in threes: the first stops heroes, the third stops monsters.</summary>
    private const int BossTrenchGroup = 3;

    /// <summary>How far in front of a hero a healer stops: well within the shortest reach of any hero.</summary>
    private const float FaceToFace = 0.5f;

    private SceneItemBaseCtrl _parent = null!;
    private Vector3 _targetPosition;
    private int _currentWaypointIndex;
    private float _frontUnitPosition;
    private float _lastCheckedTime;

    public bool walkStarted { get; private set; }
    public float guardPositionX { get; set; }

    /// <summary>Not going anywhere: stopped, or held on the spot it walks to, as at a closed trench.</summary>
    public bool isStandingStill => !walkStarted || _parent.GetPosition() == _targetPosition;

    private static SceneController Battle => SceneController.instance;
    private Data.SceneItemData Record => _parent.itemData;

    /// <summary>On the last stretch before the castle, some monsters keep their distance behind the leader.</summary>
    private bool KeepsDistance =>
        Record.stayDistanceBehindFrontUnit > -1 && _parent.isEnemy && _currentWaypointIndex == 1;

    /// <summary>The leader may be itself: one that is alone, or leads, stands where it is for the heroes to find.</summary>
    private bool IsCloseEnough => KeepsDistance && _parent.currentPositionX <= PlaceBehindLeader;
    private float PlaceBehindLeader => _GetFrontUnitPosition(forEnemy: true) + Record.stayDistanceBehindFrontUnit;

    public void SetParent(SceneItemBaseCtrl parent)
    {
        _parent = parent;
        Init();
    }

    public void Init()
    {
        walkStarted = false;
        _currentWaypointIndex = -1;
        _lastCheckedTime = float.NegativeInfinity;
    }

    /// <summary>Sets off for the next waypoint, if there is one and the unit is free to go.</summary>
    public void StartWalk()
    {
        if (walkStarted || _parent.isDestroyed || _parent.isPinnedWithParachute || _parent.AttackHelper.onReload)
            return;
        if (!Record.isWalkable || Record.itemId == ItemIds.Reserved.Aircraft)
            return;
        var lane = Battle.Lane;
        _currentWaypointIndex = lane.PositionToPointIndex(_parent.GetPosition(), _parent.isEnemy);
        int next = _currentWaypointIndex + (_parent.isEnemy ? -1 : 1);
        int furthest = lane.Points.Count - (_parent.isEnemy || Record.walkThroughCave ? 1 : 2);
        bool isAtTheEnd = next < 0 || next > furthest;
        bool isAtTheCave = !_parent.isEnemy && next >= lane.Points.Count - 2;
        float? stepUp = isAtTheCave ? StepUpToFoe(lane) : null;
        if (isAtTheEnd && stepUp is null)
            return;

        _targetPosition = isAtTheEnd ? _parent.GetPosition() : TargetAt(lane, next);
        if (stepUp > _targetPosition.X)
            _targetPosition.X = stepUp.Value;
        // At the cave, a hero that has stepped up to a foe stays there rather than fall back to where the cave held it.
        walkStarted =
            _parent.isEnemy ? !IsCloseEnough && !(StopBeforeHero() >= _parent.currentPositionX)
            : isAtTheCave ? _targetPosition.X > _parent.currentPositionX
            : _targetPosition.X != _parent.currentPositionX;
        _parent.ShowState(walkStarted ? Data.State.WALK : Data.State.IDLE);
    }

    public void StopWalk()
    {
        walkStarted = false;
        _parent.ShowState(Data.State.IDLE);
    }

    /// <summary>Stands the unit a share of the way along the lane, counted from its own end.</summary>
    public void SetInterpolationPosition(float interpolationValue)
    {
        var (start, end) = (Battle.Lane.StartPoint.Position, Battle.Lane.EndPoint.Position);
        _parent.SetPosition(Vector3.Lerp(start, end, _parent.isEnemy ? 1 - interpolationValue : interpolationValue));
        StopWalk();
    }

    /// <summary>Stands a monster on the lane at this position's x.</summary>
    public void SetWalkPosition(Vector3 position) =>
        SetInterpolationPosition(Maths.Progress(Battle.Lane.EndX, Battle.Lane.StartX, position.X));

    /// <summary>The x of a side's leading fighter, this unit included, as last seen a moment ago.</summary>
    public float _GetFrontUnitPosition(bool forEnemy)
    {
        if (Time.Now - _lastCheckedTime <= FrontCheckPeriod)
            return _frontUnitPosition;
        _lastCheckedTime = Time.Now;
        float front = forEnemy ? Battle.Lane.EndX : 0;
        foreach (var unit in Battle.PoolOf(forEnemy).pooledItems)
        {
            if (unit is { IsLiving: true, HasHealth: true, itemData: { dragAndDrop: false, isCastle: false } })
                front = forEnemy ? MathF.Min(front, unit.currentPositionX) : MathF.Max(front, unit.currentPositionX);
        }
        return _frontUnitPosition = front;
    }

    protected override void Update()
    {
        if (_parent.isDestroyed || _parent.isPinnedWithParachute)
            return;
        if (KeepsDistance)
            KeepDistance();
        if (!walkStarted || _parent.IsHalted)
            return;

        var next = Maths.MoveTowards(_parent.GetPosition(), _targetPosition, Record.speed * Time.Delta);
        if (StopBeforeHero() is { } stop && next.X <= stop)
        {
            _parent.SetPosition(next with { X = MathF.Min(stop, _parent.currentPositionX) });
            StopWalk();
            return;
        }
        _parent.SetPosition(next);
        if (_parent.GetPosition() == _targetPosition)
            OnArrived(Battle.Lane.PositionToTrenchIndex(_targetPosition));
        float x = _parent.currentPositionX;
        if (_parent.IsGuard && (_parent.isEnemy ? x <= guardPositionX : x >= guardPositionX))
            _parent.OnUnitReachedGuardPosition();
    }

    private Vector3 TargetAt(WaypointsHelperCtrl lane, int index)
    {
        var target = lane.Points[index].Position;
        if (KeepsDistance)
            target.X = PlaceBehindLeader;
        if (!_parent.isEnemy && index >= lane.Points.Count - 2)
            target.X -= _parent.attackRange;
        if (Record.dragAndDrop && lane.Points[index] == lane.EndPoint)
            target.X -= 0.5f;
        if (Record.walkAboveTrench && lane.IsPointIsTrench(index))
            target.Y = lane.Points[index - 1].Position.Y - 0.05f;
        return target;
    }

    /// <summary>
    /// Where a hero held at the cave must stand to strike back at a foe that hits it from beyond its reach, as a
    /// brute does a spear monkey; null when no foe does. It goes no further than the end of the lane.
    /// </summary>
    private float? StepUpToFoe(WaypointsHelperCtrl lane) =>
        _parent.lastAttacker is { } foe && foe.currentPositionX - _parent.attackRange > _parent.currentPositionX
            ? MathF.Min(foe.currentPositionX - _parent.attackRange, lane.EndX)
            : null;

    /// <summary>
    /// Where a healer must stop for the nearest hero in its way; null for any other unit, or with no hero ahead. A
    /// healer never fights, so nothing else would stop it, and past a hero it would stand where no hero can strike it.
    /// </summary>
    private float? StopBeforeHero()
    {
        if (Record.itemId != ItemIds.WitchDoctor)
            return null;
        float? stop = null;
        foreach (var hero in Battle.userUnitsPooler.pooledItems)
        {
            if (
                hero is { IsLiving: true, HasHealth: true, itemData: { dragAndDrop: false, isCastle: false } }
                && hero.currentPositionX <= _parent.currentPositionX
            )
                stop = MathF.Max(stop ?? float.NegativeInfinity, hero.currentPositionX + FaceToFace);
        }
        return stop;
    }

    private void KeepDistance()
    {
        if (!IsCloseEnough)
            StartWalk();
        else if (walkStarted)
            StopWalk();
    }

    private void OnArrived(int trench)
    {
        if (trench == -1 || MayPass(trench))
        {
            if (trench != -1)
                _parent.currentTrenchIndex = trench;
            walkStarted = false;
            StartWalk();
            // Straight on, without breaking the stride, unless there is nowhere left to go.
            if (!walkStarted)
                StopWalk();
        }
        else if (_parent.isEnemy)
            _parent.OnEnemyUnitReachedTrench(trench);
        else
            _parent.OnUserUnitReachedTrench(trench);
    }

    // The boss is asked about first: once the time is up every other monster may pass every trench, but a boss at a
    // trench that holds it has broken through, and that is the defeat.
    private bool MayPass(int trench)
    {
        if (Record.avoidTrench)
            return true;
        if (Battle.IsBossBattle && trench % BossTrenchGroup != (_parent.isEnemy ? BossTrenchGroup - 1 : 0))
            return true;
        if (_parent.isEnemy)
            return !_parent.isBoss && Battle.stage!.IsTrenchOpenEnemy();
        return Battle.stage!.IsTrenchOpen(trench);
    }
}
