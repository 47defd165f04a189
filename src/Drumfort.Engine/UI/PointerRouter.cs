namespace Drumfort.Engine.UI;

/// <summary>Turns the pointer's moves, presses and releases into hovers, clicks and drags on the canvas.</summary>
internal sealed class PointerRouter
{
    /// <summary>In canvas units. A hand that shakes less than this still clicks.</summary>
    private const float DragThreshold = 12f;

    private UiNode? _hovered;
    private UiNode? _pressed;
    private Component? _dragHandler;
    private Vector2 _pressPoint;
    private bool _isHeld;
    private bool _isDragging;

    /// <summary>How many buttons' click handlers are running, one inside another.</summary>
    public int ClicksRunning { get; set; }

    public Button? HoveredButton { get; private set; }
    public Button? PressedButton { get; private set; }

    // A gesture belongs to wherever it began: a pan doesn't stall under a button, nor does a slip off one pan.
    public bool IsEngaged => _isHeld || Pointer.WentUp ? _pressed is not null : _hovered is not null;

    public static void Roll(Vector2 point, float notches)
    {
        if (Canvas.Main?.HitTest(point)?.GetAbove<ScrollView>() is { } view && Accepts(view))
            view.Roll(notches);
    }

    public void Hover(Vector2 point)
    {
        _hovered = Canvas.Main?.HitTest(point);
        HoveredButton = _hovered?.GetAbove<Button>();
    }

    public void Press(Vector2 point)
    {
        Hover(point);
        (_pressed, _pressPoint, _isHeld) = (_hovered, point, true);
        PressedButton = HoveredButton is { CanClick: true } ? HoveredButton : null;
        _dragHandler = (Component?)_pressed?.GetAbove<IDragHandler>();
        (_dragHandler as ScrollView)?.StopMovement();
        if (_pressed?.GetAbove<TextField>() is { } field && Accepts(field))
            field.Focus();
    }

    public void Move(Vector2 point)
    {
        if (_dragHandler is not IDragHandler handler || !Accepts(_dragHandler))
            return;
        if (!_isDragging)
        {
            if (Vector2.Distance(point, _pressPoint) < DragThreshold * (Canvas.Main?.Scale ?? 1f))
                return;
            _isDragging = true;
            // Scrolling a list is no click on the row that happened to be under the pointer.
            if (PressedButton?.Node != _dragHandler.Node)
                PressedButton = null;
            handler.OnBeginDrag(_pressPoint);
        }
        handler.OnDrag(point);
    }

    public void Release(Vector2 point)
    {
        var (button, dragged) = (PressedButton, _isDragging ? _dragHandler : null);
        (PressedButton, _dragHandler, _isDragging, _isHeld) = (null, null, false, false);
        Hover(point);
        if (button is { CanClick: true } && button == HoveredButton)
            Runtime.Current.Guard(button, static clicked => clicked.Click());
        if (dragged is { IsLive: true } and IDragHandler handler)
            handler.OnEndDrag(point);
    }

    private static bool Accepts(Component control) => control.IsRunning && CanvasGroup.Allows(control.Node);
}
