namespace Drumfort.Game.UI;

// A shot's button is lifted off its row, follows the pointer, and always finds its way back.
public sealed partial class ItemButtonCtrl : IDragHandler
{
    /// <summary>How far a shot must be pulled, in canvas units, before it comes loose.</summary>
    private const float DragThreshold = 50f;

    private bool _isDragging;
    private bool _isDragThresholdReached;
    private Vector2 _dragBeginPoint;

    /// <summary>Tells a shot's button from one that is tapped.</summary>
    public required Node DragMark { get; init; }

    /// <summary>Its clip "play" answers a tap on a shot.</summary>
    public required Animator DragHint { get; init; }

    /// <summary>On while the button is lifted: only the bomb is seen then, so that the card hides no target.</summary>
    public required StateChangerCtrl LiftedLook { get; init; }
    public required Image LiftedThumb { get; init; }

    /// <summary>The item is used by dragging, not by tapping.</summary>
    public bool IsDragged => _itemData is { dragAndDrop: true };

    private GameOverlayWindowCtrl? Hud => Node.GetAbove<GameOverlayWindowCtrl>();

    public void PressForDragAndDrop(bool isTrue)
    {
        if (isTrue)
            OnStartDrag?.Invoke();
    }

    public void OnBeginDrag(Vector2 point)
    {
        if (IsDragged && isActive && !_progressStarted)
            (_isDragging, _dragBeginPoint) = (true, point);
    }

    public void OnDrag(Vector2 point)
    {
        if (!_isDragging)
            return;
        if (!_isDragThresholdReached && Vector2.Distance(point, _dragBeginPoint) > DragThreshold * Canvas.Main!.Scale)
            Lift();
        if (_isDragThresholdReached)
            Node.ScreenPosition = point;
    }

    public void OnEndDrag(Vector2 point)
    {
        if (!_isDragThresholdReached || Battle.isPaused)
        {
            CancelDrag();
            return;
        }
        EndDrag();
        Hud?.OnItemButtonEndDrag(this);
        Battle.OnStopDragAndDrop(Camera.Main!.ScreenToWorld(point));
    }

    /// <summary>Puts a lifted button back, and drops nothing.</summary>
    public void CancelDrag()
    {
        bool wasLifted = _isDragThresholdReached;
        EndDrag();
        if (!wasLifted)
            return;
        Hud?.ReturnItemButton(this);
        Battle.ReadyDragAndDropUnit(-1);
    }

    private void Lift()
    {
        _isDragThresholdReached = true;
        LiftedThumb.Sprite = Thumb.Sprite;
        LiftedLook.ChangeState(true);
        Hud?.OnItemButtonBeginDrag(this);
        Battle.ReadyDragAndDropUnit(itemId);
    }

    private void EndDrag()
    {
        _isDragging = _isDragThresholdReached = false;
        LiftedLook.ChangeState(false);
    }
}
