namespace Drumfort.Game.Units;

/// <summary>A unit's look: a sprite sheet or a skeleton borrowed for one life, and the short effects played on it.</summary>
public sealed class SceneItemRenderHelperCtrl : Component
{
    private const int sortingOrderStartIndex = 20;
    private const float LaneSpread = 0.1f;
    private const float TimeBeforeFading = 1f;
    private const float HealEffectTime = 2f;

    private SceneItemBaseCtrl _parent = null!;
    private MachineGunCtrl? _machineGun;
    private Data.State _currentState;
    private FrameTask? _fadeOutCoroutine;

    public required Node RenderContainer { get; init; }
    public SceneItemSpriteCtrl? spriteInstance { get; private set; }
    public SceneItemPrefabCtrl? prefabInstance { get; private set; }

    /// <summary>Larger is nearer the viewer.</summary>
    public int sortingOrder { get; private set; }

    /// <summary>The muzzle, throwing hand or weapon tip.</summary>
    public Node? GunPoint => spriteInstance?.GunPoint ?? prefabInstance?.GunPoint;

    private static SceneController Battle => SceneController.instance;

    public void SetParent(SceneItemBaseCtrl parent)
    {
        _parent = parent;
        Init();
    }

    public void Init()
    {
        RenderContainer.Active = true;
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
        RenderContainer.LocalPosition = new Vector3(posX, posY, 0);
        SortByHeight(2 * LaneSpread - RenderContainer.Position.Y);
    }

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
        RenderContainer.LocalPosition = offset;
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
