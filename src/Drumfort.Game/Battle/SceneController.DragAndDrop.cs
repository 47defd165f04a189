namespace Drumfort.Game.Battle;

// Shots are armed when their button is dragged, aimed while it moves, and paid for when it is let go.
public sealed partial class SceneController
{
    /// <summary>How much further a shot reaches while the master is teaching.</summary>
    public const float TutorialRangeFactor = 1.5f;

    private const float AimLift = 0.5f;
    private const float AimTolerance = 1f;
    private const float DeepestDrop = 0.5f;

    private Data.SceneItemData? _armed;

    /// <summary>Where the last drag was let go. Unlike the dropped item it may be up in the air, by a parachute.</summary>
    public Vector3 dragAndDropActualPosition { get; private set; }

    /// <summary>The armed item's id, or -1.</summary>
    public int GetReadyDropUnit() => _armed?.itemId ?? NoItem;

    /// <summary>Arms an item that the player can pay for; -1 disarms.</summary>
    public void ReadyDragAndDropUnit(int itemId)
    {
        if (itemId == NoItem)
            _armed = null;
        else if (Items.instance.GetSceneItemById(itemId) is { } record && IsCostAvailable(record.cost))
            _armed = record;
        CameraController.instance.dragAndDropSceneItem = _armed is not null;
        Hud?.ReadyDragAndDropUnit(GetReadyDropUnit());
        if (itemId != NoItem)
            TutorialController.instance.OnReadyDragAndDropUnit();
    }

    /// <summary>How far beyond the front unit a shot with a range may be dropped.</summary>
    public float GetDragRange(Data.SceneItemData record) =>
        record.radius * (TutorialController.instance.isTutorialPlaying ? TutorialRangeFactor : 1);

    public void OnUpdateDragAndDrop(Vector3 point)
    {
        if (_armed is null || stage is null || !point.IsFinite())
            return;
        Hud?.ShowTargetItem(true, DropPoint(point), IsAllowedDropPoint(_armed, point));
    }

    /// <summary>
    /// Drops the armed item, unless the battle has been decided meanwhile. The marker only advises: a point it showed
    /// as bad still takes the drop.
    /// </summary>
    public void OnStopDragAndDrop(Vector3 point)
    {
        if (point.IsFinite())
        {
            dragAndDropActualPosition = point;
            if (_armed is { } record && IsFighting && UseCost(record.cost))
                DropDraggedItem(record, point);
        }
        ReadyDragAndDropUnit(NoItem);
    }

    private void DropDraggedItem(Data.SceneItemData record, Vector3 point)
    {
        var position = record.itemId == ItemIds.Reserved.Sapper ? Lane.StartPoint.Position : DropPoint(point);
        lastDroppedUnit = AddSceneItem(record.itemId, null, isEnemy: false, position);
        OnPlayerDropped(lastDroppedUnit, record, volume: 1f);
        StartPreparing(record.itemId);
    }

    private Vector3 DropPoint(Vector3 pointer) =>
        pointer with
        {
            Y = Math.Clamp(pointer.Y + AimLift, stage!.GroundY - DeepestDrop, stage.GroundY),
        };

    private bool IsAllowedDropPoint(Data.SceneItemData record, Vector3 pointer)
    {
        if (MathF.Abs(pointer.Y + AimLift - stage!.GroundY) > AimTolerance)
            return false;
        if (record.itemId is ItemIds.Reserved.Sapper or ItemIds.Reserved.GroundTrap && pointer.X > Lane.EndX - 1.5f)
            return false;
        if (!record.dragRangeFromFrontUnit)
            return true;
        float range = GetDragRange(record);
        return pointer.X <= (GetFrontUnitUser()?.currentPositionX + range ?? Lane.StartX + record.radius);
    }
}
