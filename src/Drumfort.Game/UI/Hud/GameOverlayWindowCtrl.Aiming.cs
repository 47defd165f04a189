namespace Drumfort.Game.UI;

// A shot on its way from its row to the lane: the gap it leaves, its range, and where it will fall.
public sealed partial class GameOverlayWindowCtrl
{
    private const float DropMarkTime = 1f;

    private Node? _itemButtonFake;

    /// <summary>The reach of the armed shot, in world units.</summary>
    private float _range;

    /// <summary>Keeps a dragged button's place in its row.</summary>
    public required Template ItemButtonFake { get; init; }

    /// <summary>The ripple where a shot was let go.</summary>
    public required Template TargetItem { get; init; }
    public required UiNode DragContainer { get; init; }
    public required UiNode RangeCircle { get; init; }

    /// <summary>Lies on the lane under the dragged shot; its state tells a good point from a bad one.</summary>
    public required StateChangerCtrl TargetMarker { get; init; }

    public void OnItemButtonBeginDrag(ItemButtonCtrl itemButton)
    {
        _itemButtonFake = ItemButtonFake.Instantiate(itemButton.Node.Parent!);
        _itemButtonFake.SiblingIndex = itemButton.Node.SiblingIndex;
        itemButton.Node.SetParent(DragContainer, keepPosition: true);
    }

    public void OnItemButtonEndDrag(ItemButtonCtrl itemButton)
    {
        var mark = TargetItem.Instantiate(DragContainer);
        mark.Position = itemButton.Node.Position;
        mark.Destroy(DropMarkTime);
        ReturnItemButton(itemButton);
        RefreshItemButtons();
    }

    /// <summary>Puts a dragged button back in its gap.</summary>
    public void ReturnItemButton(ItemButtonCtrl itemButton)
    {
        if (_itemButtonFake is not { Parent: { } row } gap)
            return;
        itemButton.Node.SetParent(row);
        itemButton.Node.SiblingIndex = gap.SiblingIndex;
        gap.Destroy();
        _itemButtonFake = null;
        Canvas.RefreshLayout(row);
    }

    /// <summary>An item was armed; -1 when none is any more.</summary>
    public void ReadyDragAndDropUnit(int itemId)
    {
        var record = Items.instance.GetSceneItemById(itemId);
        if (record is null)
            ShowTargetItem(false);
        RangeCircle.Active = record is { dragRangeFromFrontUnit: true };
        _range = record is null ? 0 : Battle.GetDragRange(record);
    }

    public void ShowTargetItem(bool isTrue, Vector3 targettedPosition = default, bool allowedTargetItemPosition = false)
    {
        TargetMarker.Node.Active = isTrue;
        if (!isTrue)
            return;
        PlaceOver(TargetMarker.Node, targettedPosition);
        TargetMarker.ChangeState(allowedTargetItemPosition);
    }

    private void PlaceRangeCircle()
    {
        var centre = (Battle.artilleryControllingOfficer ?? Battle.GetFrontUnitUser())?.GetPosition();
        PlaceOver(RangeCircle, centre ?? Battle.Lane.StartPoint.Position);
        RangeCircle.Size = new Vector2(2 * _range * WorldUnit);
    }
}
