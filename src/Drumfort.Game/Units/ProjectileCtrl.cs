namespace Drumfort.Game.Units;

/// <summary>Something thrown or dropped. It flies to a point and, there or on touching a foe, lets its shooter strike.</summary>
public sealed class ProjectileCtrl : Component
{
    /// <summary>Shots aim this far ahead of a monster, which goes on walking while they fall.</summary>
    private const float Lead = 0.8f;
    private const float TrailDelay = 0.1f;
    private const float LingerTime = 5f;

    private Data.ProjectileItemData _record = null!;
    private SceneItemBaseCtrl _parent = null!;
    private string _parentLife = "";
    private SceneItemBaseCtrl? _targetItem;
    private Vector3 _startPosition;

    /// <summary>How far from its path the shot is drawn at the start: its shooter may be drawn apart from a crowd.</summary>
    private Vector3 _drawnAside;
    private float _timeOfArrival;

    public required SpriteRenderer SpriteRenderer { get; init; }
    public required Collider Body { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>Shown during the flight only.</summary>
    public Node? Particles { get; init; }

    /// <summary>Starts at the launch and is left to thin out by itself.</summary>
    public ParticleEmitter? SmokeTrailParticle { get; init; }
    public Trail? SmokeTrail { get; init; }

    public bool projectileStarted { get; private set; }
    public Vector3 targetPos { get; private set; }

    /// <summary>
    /// A dead unit's missile falls harmlessly. A shot's other bombs go on counting after its first has spent it, but
    /// never once its object is back in the pool, where whatever the blast spawns could be given that very object.
    /// </summary>
    private bool HasShooter => IsShootersLife && (!_parent.isDestroyed || _parent.itemData.isShotItem);

    /// <summary>The shooter's object still lies on the lane in the life that fired, dead or alive.</summary>
    private bool IsShootersLife => _parent.instanceId == _parentLife && _parent.Node.Active;

    private static Node MuzzleOf(SceneItemBaseCtrl shooter) =>
        shooter.RenderHelper.spriteInstance?.GunPoint2 ?? shooter.RenderHelper.GunPoint ?? shooter.Node;

    public void SetData(Data.ProjectileItemData projectile, SceneItemBaseCtrl parent, Vector3 target)
    {
        (_record, _parent, _parentLife) = (projectile, parent, parent.instanceId);
        var lane = SceneController.instance.Lane;
        targetPos = projectile.isNarrowProjectile
            ? target with
            {
                X = parent.isEnemy ? lane.StartX : lane.EndX,
            }
            : target;
        // Where it sets off from should the shooter's object be gone by then.
        Node.Position = parent.RenderHelper.PositionAlone(MuzzleOf(parent)) with
        {
            Z = Node.Position.Z,
        };
        _drawnAside = Vector3.Zero;
        SetFlying(false);
        StartTask(_WaitAndFire());
    }

    public void SetTargetItem(SceneItemBaseCtrl? targetItem) => _targetItem = targetItem;

    protected override void Awake() => Body.Entered += OnContact;

    protected override void Update()
    {
        if (!projectileStarted)
            return;
        var from = Node.Position;
        float x = Maths.MoveTowards(from.X, targetPos.X, _record.speed * Time.Delta);
        float flown = Maths.Progress(_startPosition.X, targetPos.X, x);
        float y = _record.isNarrowProjectile
            ? _startPosition.Y
            : float.Lerp(_startPosition.Y, targetPos.Y, flown) + 4 * _record.height * flown * (1 - flown);
        Node.Position = new Vector3(x, y, from.Z);
        DrawAside(1 - flown);
        if (_record.alignWithDirection && x != from.X)
            SpriteRenderer.Node.Rotation = Maths.Angle(new Vector2(x, y) - from.XY());
        if (Time.Now >= _timeOfArrival)
            OnArrived(touched: null);
    }

    private IEnumerable<Wait> _WaitAndFire()
    {
        yield return Wait.Seconds(_record.entryTime);
        if (_targetItem is not null)
            targetPos = _targetItem.GetPosition() - new Vector3(Lead, 0, 0);
        // One who falls while winding up still lets fly, though the shot can no longer hurt anyone.
        if (IsShootersLife)
        {
            // It flies from where the hand would be if the shooter stood alone, and only looks to leave the drawn hand.
            var muzzle = MuzzleOf(_parent);
            var alone = _parent.RenderHelper.PositionAlone(muzzle);
            _drawnAside = (muzzle.Position - alone) with { Z = 0 };
            Node.Position = alone with { Z = Node.Position.Z };
        }
        _startPosition = Node.Position;
        DrawAside(1);
        _timeOfArrival = Time.Now + MathF.Abs(targetPos.X - _startPosition.X) / MathF.Max(_record.speed, 0.01f);
        SetFlying(true);
        yield return Wait.Seconds(TrailDelay);
        SmokeTrail?.Emitting = projectileStarted;
    }

    private void OnContact(Collider other)
    {
        var unit = other.Node.Get<SceneItemBaseCtrl>();
        if (unit is { IsLiving: true } && HasShooter && !_parent.isDestroyed && unit.isEnemy != _parent.isEnemy)
            OnArrived(unit);
    }

    private void OnArrived(SceneItemBaseCtrl? touched)
    {
        SetFlying(false);
        Node.Destroy(LingerTime);
        if (!HasShooter)
            return;
        // A splash goes off where it was meant to; a single hit shows where it struck.
        if (touched is null)
            _parent.AttackHelper.OnArrivedProjectile(targetPos);
        else
            _parent.AttackHelper.OnArrivedProjectile(
                touched,
                _parent.itemData.splashAttackRadius > 0 ? targetPos : Node.Position
            );
        if (_parent.ItemId == ItemIds.Reserved.Catapult)
            _parent.ShowState(Data.State.IDLE);
        if (_parent.itemData.isShotItem)
            _parent.Kill();
    }

    private void DrawAside(float share)
    {
        var aside = _drawnAside * share;
        SpriteRenderer.Node.LocalPosition = aside with { Z = SpriteRenderer.Node.LocalPosition.Z };
        if ((SmokeTrail?.Node ?? SmokeTrailParticle?.Node) is { } wake)
            wake.LocalPosition = aside with { Z = wake.LocalPosition.Z };
    }

    private void SetFlying(bool isFlying)
    {
        projectileStarted = SpriteRenderer.Enabled = Body.Enabled = isFlying;
        Animator?.Enabled = isFlying;
        Particles?.Active = isFlying;
        SmokeTrailParticle?.Duration = isFlying ? float.PositiveInfinity : 0;
        SmokeTrail?.Emitting = false;
    }
}
