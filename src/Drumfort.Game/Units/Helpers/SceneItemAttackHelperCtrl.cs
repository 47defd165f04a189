namespace Drumfort.Game.Units;

/// <summary>A unit's fighting: the round of attack, reload and cooldown, and the few kinds with rules of their own.</summary>
public sealed partial class SceneItemAttackHelperCtrl : Component
{
    public const float BlizzardTime = 5f;

    /// <summary>Refilled by every scan, so that scanning allocates nothing.</summary>
    private readonly List<SceneItemBaseCtrl> _targets = [];

    /// <summary>The last scan found a foe in reach that may not be struck yet, but soon may.</summary>
    private bool _foeNotYetReady;

    private SceneItemBaseCtrl _parent = null!;
    private float _reloadTimer;
    private float _attackTimer;
    private float _cooldownTimer;

    public bool canAttack { get; private set; }
    public bool onReload { get; private set; }
    public bool onAttack { get; private set; }
    public bool onCooldown { get; private set; }

    private static SceneController Battle => SceneController.instance;
    private Data.SceneItemData Record => _parent.itemData;
    private bool HasSplash => Record.splashAttackRadius > 0;

    public void SetParent(SceneItemBaseCtrl parent)
    {
        _parent = parent;
        Init();
    }

    public void Init()
    {
        onReload = onAttack = onCooldown = false;
        canAttack = true;
        ForgetShotTargets();
    }

    public void Unload() => _shotItemInitiated = false;

    protected override void Update()
    {
        if (_parent is not { isDestroyed: false, hitPoints: > 0, IsHalted: false, finishedEntry: true })
            return;
        if (Battle.isPaused || _parent.isPinnedWithParachute)
            return;
        if (Record.isShotItem)
        {
            UpdateAttackForShotItems();
            return;
        }

        _CheckAttackConditions();
        if (!canAttack)
            WaitForNextAttack();
        else if (Record.itemId == ItemIds.WitchDoctor)
            UpdateAttackForHealer();
        else if (Record.itemId == ItemIds.Blizzard)
            UpdateAttackForBlizzard();
        else
            UpdateAttackForUnit();
    }

    private void _CheckAttackConditions()
    {
        if (onReload)
            onReload = (_reloadTimer += Time.Delta) < Record.hitSpeed;
        canAttack = !onReload && !onCooldown && Record.itemId != ItemIds.Reserved.Sapper;
        if (onCooldown)
            onCooldown = (_cooldownTimer += Time.Delta) < Record.cooldownTime;
        if (onAttack && (_attackTimer += Time.Delta) >= Record.hitTime)
            (onAttack, onCooldown, _cooldownTimer) = (false, Record.cooldownTime > 0, 0);
    }

    private void WaitForNextAttack()
    {
        if (Record.isWalkable)
            _parent.WalkHelper.StartWalk();
        else if (onCooldown)
            _parent.ShowState(Data.State.IDLE);
    }

    private void UpdateAttackForUnit()
    {
        if (_parent.IsGuard && !_parent.guardPositionReached)
            return;
        FindTargets();
        if (_targets.Count == 0)
            StandDown();
        else if (!Record.inTrenchAttack || _parent.isInTrench)
            Attack();
    }

    /// <summary>
    /// With nobody to hit it walks on, and where it can't, it at least lowers its weapon. A hero does not walk on past
    /// a foe that it will soon be let strike: it would never turn round to strike it.
    /// </summary>
    private void StandDown()
    {
        if (_foeNotYetReady && !_parent.isEnemy)
        {
            if (_parent.WalkHelper.walkStarted)
                _parent.WalkHelper.StopWalk();
        }
        else if (!_parent.isInTrench && (HasSplash || Record.runAndHit))
            _parent.WalkHelper.StartWalk();
        if (_parent.RenderHelper.GetCurrentState() == Data.State.ATTACK)
            _parent.ShowState(Data.State.IDLE);
    }

    private void Attack()
    {
        BeginAttack();
        if (Record.isProjectile)
        {
            Battle.DropProjectile(Record.linkedProjectile, _parent, _targets[0].GetPosition());
            return;
        }
        foreach (var target in _targets)
            target.OnReceiveHit(_parent);
        if (Record.itemId == ItemIds.Boomdillo)
            _parent.Kill();
        _parent.PlayAttackEffects(Aim());
    }

    private void BeginAttack()
    {
        _parent.WalkHelper.StopWalk();
        _parent.ShowState(Data.State.ATTACK);
        (onReload, _reloadTimer) = (true, 0);
        if (!onAttack)
            (onAttack, _attackTimer) = (true, 0);
    }

    /// <summary>The direction of the blow. A building turns its gun on a lone target; all others strike straight ahead.</summary>
    private float Aim()
    {
        var render = _parent.RenderHelper;
        if (!Record.isAttackBuilding || _targets is not [var target] || render.GunPoint is not { } gun)
            return _parent.isEnemy ? 180 : 0;
        var mark = target.RenderHelper.RenderContainer.Position;
        render.prefabInstance?.SetGunTarget(mark);
        return Maths.Angle((mark - gun.Position).XY());
    }

    private void UpdateAttackForHealer()
    {
        bool healed = false;
        foreach (var unit in _GetOpponentsOnRadius(_parent.GetPosition(), _parent.attackRange, includeAllUnits: true))
        {
            if (
                unit
                is not { isEnemy: true, isHealthFull: false, ItemId: not (ItemIds.WitchDoctor or ItemIds.Parachute) }
            )
                continue;
            unit.OnReceiveHealth(_parent);
            unit.RenderHelper.HealEffect();
            healed = true;
        }
        if (healed)
        {
            BeginAttack();
            // The chant tells the player why those monsters won't fall.
            _parent.PlayAttackSound();
        }
        else
            _parent.WalkHelper.StartWalk();
    }

    private void UpdateAttackForBlizzard()
    {
        // Taken first: whatever jumps out of a frozen bush has missed the storm.
        foreach (var enemy in Battle.enemyUnitsPooler.Living.Where(IsOnTheGround).Reverse())
        {
            enemy.OnReceiveHit(_parent.hitPoints);
            enemy.GetFreez(BlizzardTime);
        }
        Battle.GetActivatedStageItemBg()?.dynamicsHelper.StartBlizzard(BlizzardTime);
        _parent.Kill();
    }
}
