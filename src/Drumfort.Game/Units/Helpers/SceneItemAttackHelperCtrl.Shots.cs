/*
 * Carries a shot from its drop to its landing. UpdateAttackForShotItems picks the targets at the
 * drop point, stores them and launches the projectile; OnArrivedProjectile later strikes those
 * stored targets and forgets them. A splash attacker stores a list, any other a single unit, which
 * a projectile that names its own target replaces. The hidden bomb and DoSplashAttackOnPoint store
 * nothing and hit whoever is near at that moment.
 */
namespace Drumfort.Game.Units;

// Bombs and projectiles: what they were aimed at, and what happens where they land.
public sealed partial class SceneItemAttackHelperCtrl
{
    private const float ShotSearchRadius = 1f;
    private const float ParachuteAimTolerance = 1.3f;
    private const int HeaviestQuietHit = 15;

    private readonly List<SceneItemBaseCtrl> _shotTargetedItems = [];
    private SceneItemBaseCtrl? _shotTargetedItem;
    /// <summary>
    /// Set at the first drop, so that later updates do not drop the shot again.
    /// </summary>
    private bool _shotItemInitiated;

    /// <summary>One of this unit's projectiles has flown into <paramref name="target"/>.</summary>
    public void OnArrivedProjectile(SceneItemBaseCtrl target, Vector3 position)
    {
        _shotTargetedItem = target;
        OnArrivedProjectile(position);
    }

    /// <summary>A shot hits what it was dropped on, wherever that has walked to since.</summary>
    public void OnArrivedProjectile(Vector3 position)
    {
        if (HasSplash)
            Splash(position);
        else
            _shotTargetedItem?.OnReceiveHit(_parent);
        _parent.PlayAttackEffects(0, position);
        ForgetShotTargets();
    }

    public void DoSplashAttackOnPoint(Vector3 point, float radius, bool includeAllUnits)
    {
        foreach (var unit in _GetOpponentsOnRadius(point, radius, includeAllUnits))
        {
            if (unit.initialShieldEnded && IsOnTheGround(unit))
                unit.OnReceiveHit(_parent);
        }
    }

    public void AttackForHiddenBomb()
    {
        _parent.PlayAttackEffects(0);
        DoSplashAttackOnPoint(_parent.GetPosition(), Record.splashAttackRadius, includeAllUnits: false);
        CameraController.instance.ShakeCamera();
        // Comes last, as the effects, the search and the hits above all still use this unit.
        _parent.Kill();
    }

    /// <summary>The weakest opponent near the point; but a shot dropped on the hidden bomb sets that off.</summary>
    public SceneItemBaseCtrl? _GetAttackableUnitForShotItem(Vector3 point)
    {
        SceneItemBaseCtrl? weakest = null;
        // Both sides are searched because a hidden bomb counts whichever side owns it. The side
        // check below holds for the rest.
        foreach (var unit in _GetOpponentsOnRadius(point, ShotSearchRadius, includeAllUnits: true))
        {
            if (!unit.initialShieldEnded)
                continue;
            if (unit.ItemId == ItemIds.HiddenBomb)
                return unit;
            // While weakest is null the comparison is false, so its negation lets the first unit
            // in. On equal health the later one wins: of 30, 20 and 20, the third is picked.
            if (unit.isEnemy != _parent.isEnemy && IsAtDropHeight(unit) && !(unit.healthPoints > weakest?.healthPoints))
                weakest = unit;
        }
        return weakest;
    }

    /// <summary>To hit a parachutist, the shot must be let go up beside it.</summary>
    private static bool IsAtDropHeight(SceneItemBaseCtrl unit) =>
        !unit.isPinnedWithParachute
        || MathF.Abs(unit.GetPosition().Y - Battle.dragAndDropActualPosition.Y) < ParachuteAimTolerance;

    private void UpdateAttackForShotItems()
    {
        if (_shotItemInitiated)
            return;
        _shotItemInitiated = true;
        var position = _parent.GetPosition();
        if (HasSplash)
        {
            var near = _GetOpponentsOnRadius(position, Record.splashAttackRadius, includeAllUnits: false);
            // Copied out of the search's list, which this unit's next scan would overwrite before
            // the shot lands.
            _shotTargetedItems.AddRange(near.Where(unit => unit.ItemId != ItemIds.Parachute && IsAtDropHeight(unit)));
        }
        else
            _shotTargetedItem = _GetAttackableUnitForShotItem(position);

        var (count, time) =
            Record.attackCycles == -1
                ? (1, 1f)
                : (Record.attackCycles, Rng.Range(Record.attackStartTimeMin, Record.attackStartTimeMax));
        // The projectile gets one target at most: the single pick or the first of the splash list,
        // and null when neither found anyone.
        var target = _shotTargetedItem ?? _shotTargetedItems.FirstOrDefault();
        Battle.DropProjectile(Record.linkedProjectile, _parent, target, position, count, time);
        TutorialController.instance.OnDropProjectile();
    }

    private void Splash(Vector3 position)
    {
        // The list is empty if nobody was in reach at the drop, or if an earlier landing has
        // cleared it. Whoever is on the ground around the landing point is then taken instead.
        if (_shotTargetedItems.Count == 0)
        {
            var near = _GetOpponentsOnRadius(position, Record.splashAttackRadius, includeAllUnits: true);
            _shotTargetedItems.AddRange(near.Where(IsOnTheGround));
        }
        foreach (var unit in _shotTargetedItems)
        {
            // The search above takes in the own side too, so that its hidden bomb can be set off;
            // its other units are spared here.
            if (unit.isEnemy != _parent.isEnemy || unit.ItemId == ItemIds.HiddenBomb)
                unit.OnReceiveHit(_parent);
        }
        // A hit of 15 leaves the camera still, and one of 16 shakes it.
        if (Record.GetHitPoints(1) > HeaviestQuietHit)
            CameraController.instance.ShakeCamera();
    }

    private void ForgetShotTargets()
    {
        _shotTargetedItem = null;
        _shotTargetedItems.Clear();
    }
}
