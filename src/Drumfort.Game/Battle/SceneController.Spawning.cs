namespace Drumfort.Game.Battle;

// Putting things on the lane.
public sealed partial class SceneController
{
    private const int NoItem = -1;
    private const float TapDropVolume = 0.7f;
    private const float MultiShotSpacing = 0.5f;

    private readonly Dictionary<int, int> _usedItems = [];

    /// <summary>What the player last dropped; null after a tap that dropped nothing.</summary>
    public SceneItemBaseCtrl? lastDroppedUnit { get; private set; }

    /// <summary>The one way on to the lane: takes an object from the side's pool and gives it a new life.</summary>
    public SceneItemBaseCtrl AddSceneItem(int itemId, string? instanceId, bool isEnemy, Vector3 position)
    {
        var item = PoolOf(isEnemy).GetPooledItem();
        item.Node.Active = true;
        if (itemId == ItemIds.Reserved.GroundTrap && stage is not null)
            position.Y = stage.GroundY;
        item.SetData(itemId, instanceId, isEnemy, position);
        if (!isEnemy)
            stage?.ShakeCastle();
        return item;
    }

    /// <summary>The player's tap on a hero or power-up button.</summary>
    public SceneItemBaseCtrl? DropUnit(int itemId)
    {
        ReadyDragAndDropUnit(NoItem);
        lastDroppedUnit = DropUnit(itemId, null);
        if (lastDroppedUnit is not null)
            StartPreparing(itemId);
        TutorialController.instance.OnDropUnit();
        return lastDroppedUnit;
    }

    /// <summary>Pays for a unit and sends it off; null when it can't be had, or would come too late to matter.</summary>
    public SceneItemBaseCtrl? DropUnit(int itemId, string? instanceId)
    {
        if (!IsFighting || Items.instance.GetSceneItemById(itemId) is not { } record)
            return null;
        if (IsMaxCountReached(itemId))
        {
            Announce("Reached maximum!", Color.Yellow);
            return null;
        }
        if (!UseCost(record.cost) || Utils.IsPowerupItem(itemId) && !Store.UsePowerup(itemId))
            return null;
        var unit = DropUnitAndStartWalk(itemId, instanceId);
        OnPlayerDropped(unit, record, TapDropVolume);
        return unit;
    }

    public SceneItemBaseCtrl DropUnitAndStartWalk(int itemId, string? instanceId = null)
    {
        var unit = AddSceneItem(itemId, instanceId, isEnemy: false, Lane.StartPoint.Position);
        unit.WalkHelper.StartWalk();
        return unit;
    }

    /// <summary>Sends a monster out of the cave; null when there is no battle, or it has been decided.</summary>
    public SceneItemBaseCtrl? DropEnemy(int unitId) => IsFighting ? DropEnemy(unitId, Lane.EndPoint.Position) : null;

    public SceneItemBaseCtrl? DropEnemy(int unitId, Vector3 position)
    {
        if (!IsFighting)
            return null;
        var enemy = AddSceneItem(unitId, null, isEnemy: true, position);
        enemy.WalkHelper.StartWalk();
        if (isMaskActivatedEnemy)
            enemy.ActivateMask(true);
        return enemy;
    }

    /// <summary>Returns the carrier.</summary>
    public SceneItemBaseCtrl? DropEnemyWithParachute(int itemId)
    {
        var carrier = DropEnemy(ItemIds.Parachute);
        if (carrier is not null)
            DropEnemy(itemId)?.PinToParachute(carrier);
        return carrier;
    }

    /// <summary>Returns the bush. The monster jumps out where the bush dies.</summary>
    public SceneItemBaseCtrl? DropEnemyWithHidingBush(int itemId)
    {
        var bush = DropEnemy(ItemIds.Bush);
        bush?.OnItemKilledEvent += () => DropEnemy(itemId)?.WalkHelper.SetWalkPosition(bush.GetPosition());
        return bush;
    }

    /// <summary>Attack buildings of both sides live in the enemy's pool.</summary>
    public SceneItemBaseCtrl AddAttackBuilding(int itemId, bool isEnemy, Vector3 position)
    {
        var building = AddSceneItem(itemId, null, isEnemy: true, position);
        building.isEnemy = isEnemy;
        return building;
    }

    public SceneItemBaseCtrl DropTimeBomb(Vector3 pos) => AddSceneItem(ItemIds.Reserved.TimeBomb, null, true, pos);

    /// <summary>Places the other player's unit, as an online battle would describe it.</summary>
    public void DropUnitMultiplayer(JsonElement data)
    {
        const float Absent = 999;
        int itemId = Utils.GetInt(data, ["itemId"], NoItem);
        if (!IsFighting || Items.instance.GetSceneItemById(itemId) is null)
            return;
        var (x, y) = (Utils.GetFloat(data, ["posX"], Absent), Utils.GetFloat(data, ["posY"], Absent));
        var position = x == Absent || y == Absent ? Lane.EndPoint.Position : new Vector3(-x, y, 0);
        var unit = AddSceneItem(itemId, Utils.GetString(data, ["instanceId"], null), isEnemy: true, position);
        unit.RenderHelper.SetRandomizedPosition(
            Utils.GetFloat(data, ["randomPosX"], 0),
            Utils.GetFloat(data, ["randomPosY"], 0)
        );
        unit.ActivateMask(Utils.GetObject(data, ["useMask"]) is { ValueKind: JsonValueKind.True });
    }

    public ProjectileCtrl? DropProjectile(int projectileId, SceneItemBaseCtrl parent, Vector3 target)
    {
        if (Items.instance.GetProjectileItem(projectileId) is not { } record)
            return null;
        var projectile = GetProjectileByName(record.prefabName);
        projectile?.SetData(record, parent, target);
        return projectile;
    }

    /// <summary>Launches <paramref name="count"/> projectiles over <paramref name="time"/>, each aimed a little further.</summary>
    public void DropProjectile(
        int projectileId,
        SceneItemBaseCtrl parent,
        SceneItemBaseCtrl? targetItem,
        Vector3 targetPos,
        int count,
        float time
    )
    {
        string life = parent.instanceId;
        for (int i = 0; i < count; i++)
        {
            var target = targetPos + new Vector3(MultiShotSpacing * i, 0, 0);
            stage?.CallAfter(i * (time / count), () => Launch(target));
        }

        void Launch(Vector3 target)
        {
            if (parent.instanceId == life)
                DropProjectile(projectileId, parent, target)?.SetTargetItem(count < 2 ? targetItem : null);
        }
    }

    /// <summary>How often the player has dropped an item in this battle.</summary>
    public int GetUsedItemCount(int itemId) => _usedItems.GetValueOrDefault(itemId);

    private static void StartPreparing(int itemId)
    {
        Hud?.GetItemButton(itemId)?.StartProgressForPrepare();
        Hud?.RefreshItemButtons();
    }

    private void IncrementUsedItems(int itemId) => _usedItems[itemId] = GetUsedItemCount(itemId) + 1;

    private void OnPlayerDropped(SceneItemBaseCtrl item, Data.SceneItemData record, float volume)
    {
        if (isMaskActivatedUser)
            item.ActivateMask(true);
        SoundController.instance.PlaySoundEffect(record.dropSound, loop: false, volume);
        IncrementUsedItems(record.itemId);
    }
}
