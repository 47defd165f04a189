namespace Drumfort.Game.Units;

/// <summary>A unit's look: a sprite sheet or a skeleton borrowed for one life, and the short effects played on it.</summary>
public sealed class SceneItemRenderHelperCtrl : Component
{
    /// <summary>Units stand up to this much higher or lower on the lane than their feet, for depth.</summary>
    public const float LaneSpread = 0.1f;

    private const int sortingOrderStartIndex = 20;

    /// <summary>Pickups lie at the front edge of the lane, below the feet of whoever fights over them.</summary>
    private const float PickupDepth = -0.45f;

    /// <summary>How fast a figure shuffles to its place in a crowd and back, in units a second.</summary>
    private const float ShuffleSpeed = 1.5f;
    private const float TimeBeforeFading = 1f;
    private const float HealEffectTime = 2f;

    private SceneItemBaseCtrl _parent = null!;
    private MachineGunCtrl? _machineGun;
    private Data.State _currentState;
    private FrameTask? _fadeOutCoroutine;
    private Vector3 _restingOffset;
    private Vector3 _drawnOffset;
    private Vector3? _crowdPlace;

    public required Node RenderContainer { get; init; }
    public SceneItemSpriteCtrl? spriteInstance { get; private set; }
    public SceneItemPrefabCtrl? prefabInstance { get; private set; }

    /// <summary>Larger is nearer the viewer.</summary>
    public int sortingOrder { get; private set; }

    /// <summary>The muzzle, throwing hand or weapon tip.</summary>
    public Node? GunPoint => spriteInstance?.GunPoint ?? prefabInstance?.GunPoint;

    /// <summary>Where the figure's feet are drawn, which a crowd or a pickup's place may set apart from its own.</summary>
    public Vector3 DrawnPosition => RenderContainer.Position;

    /// <summary>
    /// Where a part of the figure would be if a crowd had not moved the figure. The rules go by this, so that a spear
    /// thrown from a crowd flies as it would from a lone thrower.
    /// </summary>
    public Vector3 PositionAlone(Node part)
    {
        if (_drawnOffset == _restingOffset)
            return part.Position;
        // Computed through the same transforms as when it rests, to the last bit.
        RenderContainer.LocalPosition = _restingOffset;
        var alone = part.Position;
        RenderContainer.LocalPosition = _drawnOffset;
        return alone;
    }

    private static SceneController Battle => SceneController.instance;

    public void SetParent(SceneItemBaseCtrl parent)
    {
        _parent = parent;
        Init();
    }

    public void Init()
    {
        RenderContainer.Active = true;
        _crowdPlace = null;
        Flip(_parent.isEnemy);
        BorrowInstance(_parent.itemData.renderData);
        ShowShadow(isOnGround: true);
        _RandomizePosition();
        SetState(Data.State.IDLE);
    }

    public Data.State GetCurrentState() => _currentState;

    public void SetState(Data.State state)
    {
        _currentState = state;
        spriteInstance?.SetState(state);
        prefabInstance?.SetState(state);
        _machineGun?.SetState(state);
    }

    public void Flip(bool isTrue) => Node.LocalScale = new Vector2(isTrue ? -1 : 1, 1);

    /// <summary>Takes the offset that the other player's game chose for this unit.</summary>
    public void SetRandomizedPosition(float posX, float posY)
    {
        Rest(new Vector3(posX, posY, 0));
        SortByHeight(2 * LaneSpread - RenderContainer.Position.Y);
    }

    /// <summary>Draws the figure at <paramref name="place"/>, an offset from its feet, while it waits in a crowd.</summary>
    public void JoinCrowd(Vector3 place) => _crowdPlace = place;

    public void LeaveCrowd() => _crowdPlace = null;

    public void SetSortingOrder(int sortingOrder)
    {
        this.sortingOrder = sortingOrder;
        spriteInstance?.SetSortingOrder(sortingOrder);
        prefabInstance?.SetSortingOrder(sortingOrder);
    }

    public Vector3 GetHealthBarPointPosition() =>
        (spriteInstance?.HealthBarPoint ?? prefabInstance?.HealthBarPoint)?.Position
        ?? _parent.GetPosition() + Vector3.UnitY;

    public void WearMask(bool isTrue)
    {
        spriteInstance?.WearMask(isTrue);
        prefabInstance?.WearMask(isTrue);
    }

    public void ShowShadow(bool isOnGround) =>
        spriteInstance?.Shadow?.Active = isOnGround && _parent.itemData.renderData.showShadow;

    public void FadeOut(float time)
    {
        _fadeOutCoroutine?.Cancel();
        _fadeOutCoroutine = StartTask(_FadeOut(time));
    }

    public void DeadFall() => spriteInstance?.DeadFall();

    public void Blink() => spriteInstance?.StartBlink();

    public void PoisonEffect() => spriteInstance?.StartPoisonEffect();

    public void OffTheFire() => spriteInstance?.OffTheFire();

    public void HitEffect()
    {
        spriteInstance?.StartHitEffect();
        prefabInstance?.StartHitEffect();
        // Once the battle is decided there is nothing to warn of, and the result is on screen.
        if (_parent.itemData.isCastle && !Battle.warEnded)
            WindowController.instance.ShowAlertVignette();
    }

    public void HealEffect()
    {
        spriteInstance?.StartHealEffect();
        ShowParticle(EffectNames.Heal, HealEffectTime);
    }

    /// <summary>Shows an effect that travels with the unit.</summary>
    public ParticleItemCtrl? ShowParticle(string prefabName, float time)
    {
        var effect = Battle.ShowParticle(prefabName, RenderContainer.Position, 0, time);
        effect?.Node.SetParent(RenderContainer, keepPosition: true);
        return effect;
    }

    /// <summary>A shot arrives by air: its bird swoops in below the top of the screen, lets go, and climbs away.</summary>
    public void FlyAsBird()
    {
        SoundController.instance.PlaySoundEffect(SoundNames.BirdFlyOver);
        if ((prefabInstance?.Node ?? spriteInstance?.Node) is not { } bird)
            return;
        var above = bird.Position with
        {
            X = _parent.currentPositionX,
            Y = CameraController.instance.MainCamera.View.Max.Y,
        };
        bird.Position = above + new Vector3(-7, -1.5f, 0);
        StartTask(Fly());

        IEnumerable<Wait> Fly()
        {
            yield return Wait.For(Glide(bird, above + new Vector3(-2, -1.5f, 0), 1f));
            yield return Wait.For(Glide(bird, above + new Vector3(1, 0.3f, 0), 0.8f));
            // On until its wings have cleared the edge too.
            yield return Wait.For(Glide(bird, above + new Vector3(4, 2.1f, 0), 0.8f));
        }
    }

    protected override void LateUpdate()
    {
        // The fallen lie where they fell.
        var place = _crowdPlace ?? _restingOffset;
        if (place != _drawnOffset && !_parent.isDestroyed)
            Draw(Maths.MoveTowards(_drawnOffset, place, ShuffleSpeed * Time.Delta));
    }

    public void Unload()
    {
        foreach (var effect in RenderContainer.GetAllBelow<ParticleItemCtrl>())
            effect.Kill();
        spriteInstance?.Unload();
        Battle.ReturnSceneItemSprite(spriteInstance);
        Battle.ReturnSceneItemPrefab(prefabInstance);
        (spriteInstance, prefabInstance, _machineGun) = (null, null, null);
    }

    // A task rather than a tween, so that it ends with this life and can't carry off the instance's next user.
    private static IEnumerable<Wait> Glide(Node node, Vector3 to, float time)
    {
        var from = node.Position;
        for (float flown = 0; flown < time; flown += Time.Delta)
        {
            node.Position = Vector3.Lerp(from, to, flown / time);
            yield return Wait.NextFrame;
        }
        node.Position = to;
    }

    private void BorrowInstance(Data.RenderData look)
    {
        if (look.prefabSprites is [var sheet, ..])
            spriteInstance = Adopt(Battle.GetSceneItemSpriteByName(sheet));
        else if (look.armaturePrefabName is { } skeleton)
            prefabInstance = Adopt(Battle.GetSceneItemPrefabByName(skeleton));
        spriteInstance?.Init();
        prefabInstance?.Init();
        prefabInstance?.ChangeSprites(_parent.isEnemy ? 1 : 0);
        _machineGun = _parent.ItemId == ItemIds.Gunner ? RenderContainer.GetBelow<MachineGunCtrl>() : null;
    }

    private T? Adopt<T>(T? instance)
        where T : Component
    {
        instance?.Node.SetParent(RenderContainer);
        instance?.Node.LocalPosition = Vector3.Zero;
        return instance;
    }

    /// <summary>Units stand a little higher or lower on the lane, so that a crowd has depth.</summary>
    private void _RandomizePosition()
    {
        var offset = Vector3.Zero;
        if (_parent.itemData.renderData.randomizePosition)
        {
            offset.X = Rng.Cosmetic(-0.05f, 0.05f);
            offset.Y = _parent.itemData switch
            {
                { itemId: ItemIds.BananaPickup } => 0,
                { itemId: ItemIds.Rhino or ItemIds.Reserved.Mammoth } => -0.2f,
                { itemId: ItemIds.Megaball } => -0.5f,
                { isCastle: true } => 0.3f,
                _ => Rng.Cosmetic(-LaneSpread, LaneSpread),
            };
        }
        // Right below where it fell, so that its button is where the player would look for it.
        if (_parent.IsPickup)
            offset = offset with { X = 0, Y = offset.Y + PickupDepth };
        Rest(offset);
    }

    private void Rest(Vector3 offset)
    {
        _restingOffset = offset;
        Draw(offset);
    }

    // Health bars and texts go with the figure.
    private void Draw(Vector3 offset)
    {
        _drawnOffset = offset;
        RenderContainer.LocalPosition = offset;
        _parent.UIHelper.UIContainer.LocalPosition = offset;
        SortByHeight(LaneSpread - offset.Y);
    }

    private void SortByHeight(float belowBackEdge) =>
        SetSortingOrder((int)(belowBackEdge * 1000) + sortingOrderStartIndex);

    private IEnumerable<Wait> _FadeOut(float time)
    {
        yield return Wait.Seconds(TimeBeforeFading);
        spriteInstance?.FadeOut(time);
    }
}
