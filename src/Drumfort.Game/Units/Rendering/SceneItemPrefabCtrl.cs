namespace Drumfort.Game.Units;

/// <summary>The look of a skeletal unit: it turns states into animations and tends the parts around the armature.</summary>
public class SceneItemPrefabCtrl : Component
{
    private const float FlightToHudTime = 0.5f;
    private const float FlashTime = 0.25f;

    private static readonly string[] _fallAnimations = ["FallBack", "FallFront"];
    private static readonly Color FlashColor = new(1, 0.55f, 0.55f);

    private Sprite? _livingSprite;
    private Vector3 _mainSpriteHome;
    private Tween? _flight;
    private float _flashEndTime;

    public Armature? Armature { get; init; }
    public SpriteRenderer? MainSprite { get; init; }
    public Sprite? DestroyedStateSprite { get; init; }
    public Node? Mask { get; init; }
    public Node? Gun { get; init; }

    /// <summary>Where projectiles start, and where a carrier's passenger hangs.</summary>
    public Node? GunPoint { get; init; }
    public Node? Shadow { get; init; }
    public Node? HealthBarPoint { get; init; }

    /// <summary>Parts that are shown for as long as the unit lives.</summary>
    public Node[] ExtraObjects { get; init; } = [];

    protected SceneItemBaseCtrl? Parent { get; private set; }

    /// <summary>Binds the instance to the unit above it, and undoes whatever its last life did to it.</summary>
    public virtual void Init()
    {
        Parent = Node.GetAbove<SceneItemBaseCtrl>();
        _flight?.Cancel();
        _flashEndTime = 0;
        MainSprite?.Sprite = _livingSprite;
        MainSprite?.Enabled = true;
        MainSprite?.Node.LocalPosition = _mainSpriteHome;
        Armature?.Enabled = true;
        Gun?.Rotation = 0;
        WearMask(false);
        SetState(Data.State.IDLE);
    }

    public virtual void SetState(Data.State state)
    {
        bool lives = state != Data.State.DESTROYED;
        if (!lives)
            MainSprite?.Sprite = DestroyedStateSprite;
        Gun?.Active = lives;
        Shadow?.Active = lives;
        foreach (var extra in ExtraObjects)
            extra.Active = lives;
        if (Armature is not null)
            Animate(Armature, state);
        if (Parent?.ItemId == ItemIds.Parachute && MainSprite is { Node: var canopy })
            canopy.Position = canopy.Position with { Y = CameraController.instance.MainCamera.View.Max.Y - 1 };
    }

    public void WearMask(bool isTrue) => Mask?.Active = isTrue;

    public void SetSortingOrder(int sortingOrder) =>
        Node.LocalPosition = Node.LocalPosition with { Z = -sortingOrder / 1000f };

    public void SetGunTarget(Vector3 target) =>
        Gun?.Rotation = Maths.Angle(Gun.Parent!.ToLocal(target.XY()) - Gun.LocalPosition.XY());

    /// <summary>Picks the parts' pictures for a side: 0 the player's, 1 the monsters'.</summary>
    public void ChangeSprites(int spriteIndex)
    {
        foreach (var changer in Node.GetAllBelow<SpriteChangerCtrl>())
            changer.ChangeSprite(spriteIndex);
    }

    public void StartHitEffect() => _flashEndTime = Time.Now + FlashTime;

    /// <summary>Sends the main picture to a node of the HUD, where it vanishes.</summary>
    public void FlyMainSpriteToUITarget(Node? target)
    {
        if (MainSprite is not { } picture)
            return;
        var from = picture.Node.ScreenPosition;
        _flight = Tween
            .Run(Node, target is null ? 0 : FlightToHudTime, Fly)
            .WithEase(Ease.InQuad)
            .OnComplete(() => picture.Enabled = false);

        // In screen points, so that it finds the HUD even if the camera moves meanwhile.
        void Fly(float flown)
        {
            if (target is { IsLive: true })
                picture.Node.ScreenPosition = Vector2.Lerp(from, target.ScreenPosition, flown);
        }
    }

    protected override void Awake() =>
        (_livingSprite, _mainSpriteHome) = (MainSprite?.Sprite, MainSprite?.Node.LocalPosition ?? default);

    protected override void Update() =>
        Armature?.Color = Color.Lerp(Color.White, FlashColor, Maths.Clamp01((_flashEndTime - Time.Now) / FlashTime));

    private static void Loop(Armature armature, string animation)
    {
        if (armature.Animation != animation)
            armature.Play(animation);
    }

    private void Animate(Armature armature, Data.State state)
    {
        switch (state)
        {
            case Data.State.ENTRY:
                Loop(armature, "Entry");
                break;
            case Data.State.IDLE:
                Loop(armature, "Idle");
                break;
            case Data.State.WALK:
                Loop(armature, "Run");
                break;
            case Data.State.SHAKE:
                Loop(armature, "Shake");
                break;
            case Data.State.ATTACK:
                armature.Play("Attack", times: 1);
                break;
            case Data.State.DESTROYED:
                string fall = _fallAnimations[Rng.CosmeticIndex(_fallAnimations.Length)];
                armature.Play(armature.Has("Destroy") ? "Destroy" : fall, times: 1);
                armature.Enabled = Parent?.ItemId is not (ItemIds.Reserved.Hut or ItemIds.Reserved.Thicket);
                break;
        }
        // A stunned or frozen figure holds its pose rather than running on the spot.
        armature.TimeScale = state is Data.State.GETHIT or Data.State.GETFREEZ ? 0 : 1;
    }
}
