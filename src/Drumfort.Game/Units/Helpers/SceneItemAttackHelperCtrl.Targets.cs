namespace Drumfort.Game.Units;

// Choosing whom to hit.
public sealed partial class SceneItemAttackHelperCtrl
{
    private const int LowestPriority = 100;

    /// <summary>Heroes stop exactly one range short of the cave's mouth, and must reach a monster standing right on it.</summary>
    private const float Slack = 0.001f;
    private const float SpreadTime = 1f;
    private const float HeavyCastleReach = 4f;

    /// <summary>
    /// Those with health within a radius, own side first. Without <paramref name="includeAllUnits"/> only the other
    /// side is searched. The list is reused by this unit's next scan.
    /// </summary>
    public List<SceneItemBaseCtrl> _GetOpponentsOnRadius(Vector3 point, float radius, bool includeAllUnits)
    {
        _targets.Clear();
        if (includeAllUnits || _parent.isEnemy)
        {
            foreach (var unit in Battle.userUnitsPooler.pooledItems)
                AddIfWithin(unit);
        }
        if (includeAllUnits || !_parent.isEnemy)
        {
            var enemies = Battle.enemyUnitsPooler.pooledItems;
            for (int i = enemies.Length - 1; i >= 0; i--)
                AddIfWithin(enemies[i]);
        }
        return _targets;

        void AddIfWithin(SceneItemBaseCtrl unit)
        {
            bool counts =
                unit
                is { IsLiving: true, isGettingHit: false }
                    and ({ HasHealth: true } or { ItemId: ItemIds.HiddenBomb });
            if (counts && MathF.Abs(unit.GetPosition().X - point.X) <= radius)
                _targets.Add(unit);
        }
    }

    private static bool IsOnTheGround(SceneItemBaseCtrl unit) =>
        !unit.isPinnedWithParachute && unit.ItemId != ItemIds.Parachute;

    /// <summary>
    /// Leaves in <see cref="_targets"/> everyone in reach of a splash attacker, or the one pick of any other. Notes in
    /// <see cref="_foeNotYetReady"/> whether a foe in reach may not be struck yet, but soon may.
    /// </summary>
    private void FindTargets()
    {
        _targets.Clear();
        _foeNotYetReady = false;
        var opponents = Battle.PoolOf(!_parent.isEnemy).pooledItems;
        var (x, forward, range) = (_parent.currentPositionX, _parent.isEnemy ? -1 : 1, _parent.attackRange + Slack);
        for (int i = opponents.Length - 1; i >= 0; i--)
        {
            float distance = (opponents[i].currentPositionX - x) * forward;
            if (distance < 0 || distance > range || !MayAttack(opponents[i], distance))
                continue;
            if (IsReadyToBeHit(opponents[i]))
                _targets.Add(opponents[i]);
            else
                _foeNotYetReady = true;
        }
        if (HasSplash || _targets.Count == 0)
            return;
        var pick = PickOneTarget();
        _targets.Clear();
        if (pick is not null)
            _targets.Add(pick);
    }

    /// <summary>Whether this unit may strike the target at all, now or once it is ready to be hit.</summary>
    private bool MayAttack(SceneItemBaseCtrl target, float distance) =>
        target is { IsLiving: true, HasHealth: true }
        && target.itemData.isAttackableByUnits
        && IsOnTheGround(target)
        && (!target.itemData.isCastle || MayAttackCastle(distance))
        && (!Record.attackTrenchOnly || target.isInTrench)
        && !target.IsUnitIgnoresAttackFrom(Record.itemId)
        && !_parent.IsUnitIgnoresAttackFrom(target.ItemId);

    /// <summary>What passes with time: a stun, a spawn shield, and, for a splash, an entrance still being made.</summary>
    private bool IsReadyToBeHit(SceneItemBaseCtrl target) =>
        target is { isGettingHit: false, initialShieldEnded: true } && (!HasSplash || target.finishedEntry);

    private bool MayAttackCastle(float distance) =>
        !Record.isAttackBuilding
        && Record.itemId switch
        {
            ItemIds.Rhino or ItemIds.Reserved.Buffalo => !HasSplash && distance <= HeavyCastleReach,
            ItemIds.Reserved.Hippo or ItemIds.Reserved.Warthog => !HasSplash,
            _ => true,
        };

    /// <summary>A favourite kind of target if there is one; otherwise whoever has been left alone, to spread the fire.</summary>
    private SceneItemBaseCtrl? PickOneTarget()
    {
        SceneItemBaseCtrl? favourite = null,
            spread = null,
            fallback = null;
        var (bestPriority, longestAlone) = (LowestPriority, 0f);
        foreach (var target in _targets)
        {
            if (Record.attackAffinity.TryGetValue(target.ItemId, out int priority))
            {
                if (priority < bestPriority)
                    (favourite, bestPriority) = (target, priority);
                continue;
            }
            float alone = Time.Now - target.lastAimedTime;
            if (spread is null && alone > SpreadTime)
                (spread, target.lastAimedTime) = (target, Time.Now);
            if (alone > longestAlone)
                (fallback, longestAlone) = (target, alone);
        }
        return favourite ?? spread ?? fallback;
    }
}
