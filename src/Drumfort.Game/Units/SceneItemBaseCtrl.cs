namespace Drumfort.Game.Units;

/// <summary>
/// Anything on the lane: a hero, a monster, the castle, a shot or a pickup. The object is pooled and lives many
/// lives; its catalogue record says what it is in this one.
/// </summary>
public sealed partial class SceneItemBaseCtrl : Component
{
    private const float CorpseTime = 3.5f;
    private const float SpentShotTime = 0.8f;
    private const float CoinFlightTime = 4f;

    private float _killedTime;
    private float _entryEndTime;
    private float _initialShieldDeactivationTime;
    private Vector3 _currentPosition;

    /// <summary>Raised once, at the end of this life.</summary>
    public event Action? OnItemKilledEvent;

    public event Action? OnItemMovedEvent;

    public required SceneItemRenderHelperCtrl RenderHelper { get; init; }
    public required SceneItemUIHelperCtrl UIHelper { get; init; }
    public required SceneItemWalkHelperCtrl WalkHelper { get; init; }
    public required SceneItemAttackHelperCtrl AttackHelper { get; init; }
    public required Collider Body { get; init; }

    public Data.SceneItemData itemData { get; private set; } = null!;
    public int ItemId => itemData.itemId;

    /// <summary>Names this life of the object.</summary>
    public string instanceId { get; private set; } = "";

    public bool isEnemy { get; set; }
    public bool isBoss { get; private set; }
    public int itemLevel { get; private set; }
    public int healthPoints { get; set; }

    /// <summary>The damage of one hit.</summary>
    public int hitPoints { get; private set; }
    public float attackRange => itemData.attackRange;
    public bool isDestroyed { get; private set; }

    /// <summary>Dead, but still lying on the lane.</summary>
    public bool waitingToUnload => isDestroyed && Node.Active;

    public bool IsLiving => !isDestroyed && Node.Active;
    public bool finishedEntry => Time.Now >= _entryEndTime;

    /// <summary>A hero can't be aimed at in the first moments of its life.</summary>
    public bool initialShieldEnded => isEnemy || Time.Now >= _initialShieldDeactivationTime;

    /// <summary>When an attacker last picked this object, so that the next may pick another.</summary>
    public float lastAimedTime { get; set; }

    public float currentPositionX => _currentPosition.X;

    /// <summary>Bananas or a gift, which the player taps to take.</summary>
    public bool IsPickup => itemData.renderData.unitActionButtonName is { Length: > 0 };

    private float UnloadDelay =>
        itemData switch
        {
            { itemId: ItemIds.GasBomb } => CorpseTime,
            { isCastle: true } => 0,
            { isShotItem: true } => SpentShotTime,
            _ => CorpseTime,
        };

    private static SceneController Battle => SceneController.instance;
    private static GameOverlayWindowCtrl? Hud => GameOverlayWindowCtrl.instance;

    /// <summary>Begins a new life. Only <see cref="SceneController.AddSceneItem"/> calls this.</summary>
    public void SetData(int itemId, string? instanceId, bool isEnemy, Vector3 position)
    {
        OnItemKilledEvent = OnItemMovedEvent = null;
        StopAllTasks();
        this.instanceId = instanceId ?? Battle.GetUnusedInstanceId();
        this.isEnemy = isEnemy;
        isBoss = Utils.GetBossItemFromUnit(itemId) != -1;
        isDestroyed = false;
        itemData = Items.instance.RecordOf(Original(itemId));
        itemLevel = _GetItemLevel();
        healthPoints = FullHealth;
        hitPoints = itemData.GetHitPoints(itemLevel);
        lastAimedTime = 0;
        _lastAttacker = null;
        _initialShieldDeactivationTime = Time.Now + itemData.initialShieldTime;
        ResetCondition();
        SetPosition(position);

        RenderHelper.SetParent(this);
        UIHelper.SetParent(this);
        WalkHelper.SetParent(this);
        AttackHelper.SetParent(this);
        ResetWalk();
        FitBody();
        if (ItemId == ItemIds.Reserved.Sapper)
            RenderHelper.Blink();
        if (itemData.isShotItem)
            RenderHelper.FlyAsBird();
        InitEntry();
        if (IsPickup)
            Hud?.ShowUnitActionButton(this);
    }

    /// <summary>Some units make an entrance, and don't fight until it is over.</summary>
    public void InitEntry()
    {
        _entryEndTime = Time.Now + itemData.entryTime;
        if (!finishedEntry)
            ShowState(Data.State.ENTRY);
    }

    public void SetPosition(Vector3 position)
    {
        Node.Position = _currentPosition = position;
        OnItemMovedEvent?.Invoke();
    }

    public Vector3 GetPosition() => isPinnedWithParachute ? Node.Position : _currentPosition;

    public float GetPositionX() => currentPositionX;

    /// <summary>Heroes have the player's level; monsters grow with the player's campaign wins.</summary>
    public int _GetItemLevel()
    {
        if (!isEnemy)
            return LocalStore.instance.GetItemLevel(ItemId);
        var (level, bestThreshold) = (1, -1);
        foreach (var (levelId, threshold) in itemData.npcUnitUpgrades)
        {
            bool isBetter = threshold > bestThreshold && threshold <= LocalStore.instance.campaignWins;
            if (isBetter && Items.instance.GetUnitLevelItemById(levelId) is { } record)
                (level, bestThreshold) = (record.level, threshold);
        }
        return level;
    }

    /// <summary>The player tapped this pickup.</summary>
    public void OnClickUnitActionButton()
    {
        if (ItemId == ItemIds.BananaPickup)
            Battle.OnTapMoneyBonusItemInstance(this);
        else if (ItemId == ItemIds.MegaballGift)
            Battle.OnTapPowerUpGiftItemInstance(this);
    }

    /// <summary>Ends this life. Nothing dies twice.</summary>
    public void Kill()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        _killedTime = Time.Now;
        healthPoints = 0;
        Body.Enabled = false;
        StopAllTasks();
        EndStatusEffects();
        _fall?.Cancel();
        WalkHelper.StopWalk();
        RenderHelper.SetState(Data.State.DESTROYED);
        UIHelper.OnUnitKilled();
        Hud?.HideUnitActionButton(this);
        if (Battle.warStarted)
            OnUnitKilled();
    }

    /// <summary>Goes back to the pool.</summary>
    public void Unload()
    {
        if (Node.Parent != Battle.SceneItemContainer)
            Node.SetParent(Battle.SceneItemContainer);
        Node.Active = false;
        RenderHelper.Unload();
        UIHelper.Unload();
        AttackHelper.Unload();
    }

    protected override void Awake() => Body.Entered += OnContact;

    protected override void Update()
    {
        if (isDestroyed && itemData.destroyAfterKill && Time.Now - _killedTime > UnloadDelay)
            Unload();
    }

    /// <summary>A twin is only a second button: on the lane it is the bomb itself.</summary>
    private static int Original(int itemId) =>
        itemId switch
        {
            ItemIds.MelonBombTwin => ItemIds.MelonBomb,
            ItemIds.HeavyBombTwin => ItemIds.HeavyBomb,
            _ => itemId,
        };

    // All objects share one template, so the box is cut to fit whoever is standing in it.
    private void FitBody()
    {
        float height = MathF.Max(1f, RenderHelper.GetHealthBarPointPosition().Y - _currentPosition.Y);
        float width = height * 0.55f;
        Body.Box = new Rect(-width / 2, -0.3f, width, height + 0.2f);
        Body.SeeksContacts = itemData.triggerCollision;
        Body.Enabled = itemData.hasCollider;
    }

    private void OnUnitKilled()
    {
        Battle.OnUnitKilled(this);
        OnItemKilledEvent?.Invoke();
        if (isBoss && Battle.IsBossBattle)
            Battle.Victory();
        RenderHelper.FadeOut(1);
        RenderHelper.DeadFall();
        if (isEnemy && itemData.GetHitPoints(1) > 0)
            Battle.ShowParticle(EffectNames.Coins, GetPosition(), 0, CoinFlightTime);
    }
}
