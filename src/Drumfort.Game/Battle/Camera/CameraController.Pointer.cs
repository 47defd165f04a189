namespace Drumfort.Game.Battle;

// The player's hand on the battlefield: a tap, a pan with its coast, or the aim of an armed shot.
public sealed partial class CameraController
{
    public const string GroundLayer = "RaycastCollider";

    private const float PanThreshold = 0.2f;
    private const float SlowestCoast = 0.05f;
    private const float CoastFriction = 2f;

    private bool _isPanLocked;
    private bool _isPanningScene;
    private bool _isDraggingSceneStarted;

    /// <summary>The ground that was grabbed or, while a shot is armed, last pointed at.</summary>
    private Vector3? _previousDragPoint;

    /// <summary>World units a frame.</summary>
    private float _panVelocity;

    public event Action<CameraEvent>? OnTapGround;

    /// <summary>A shot is armed, so dragging aims it instead of panning.</summary>
    public bool dragAndDropSceneItem { get; set; }

    /// <summary>The player's hand is on the battlefield, dragging it.</summary>
    public bool isPanningScene => _isPanningScene;

    public void LockPan() => _isPanLocked = true;

    public void UnlockPan() => _isPanLocked = false;

    /// <summary>A shot is dragged off a button, and may pass over others, so while one is armed the UI doesn't count.</summary>
    public bool IsUsingUI() => !dragAndDropSceneItem && Pointer.IsOverUi;

    /// <summary>Takes a new grip on the ground.</summary>
    public void OnChangeTouchCountSceneDrag(CameraEvent evt) => _previousDragPoint = evt.point;

    private void ReadPointer()
    {
        var ground = Collider.RayCast(MainCamera, Pointer.Position, GroundLayer);
        if (!Pointer.IsDown)
        {
            Release(ground);
            return;
        }
        if (Pointer.WentDown)
            (_previousDragPoint, _isDraggingSceneStarted) = (ground, false);
        if (ground is not { } point)
            return;

        if (dragAndDropSceneItem)
        {
            (_previousDragPoint, _isDraggingSceneStarted) = (point, true);
            Battle.OnUpdateDragAndDrop(point);
        }
        else if (_previousDragPoint is not { } grabbed)
            OnChangeTouchCountSceneDrag(new CameraEvent(point));
        else if (_isDraggingSceneStarted || Vector3.Distance(grabbed, point) >= PanThreshold)
        {
            _isDraggingSceneStarted = _isPanningScene = true;
            Pan(grabbed.X - point.X);
        }
    }

    private void Release(Vector3? ground)
    {
        if (_isDraggingSceneStarted && dragAndDropSceneItem && _previousDragPoint is { } aim)
            Battle.OnStopDragAndDrop(aim);
        else if (!_isDraggingSceneStarted && Pointer.WentUp && ground is { } point)
            OnTapGround?.Invoke(new CameraEvent(point));
        _isDraggingSceneStarted = _isPanningScene = false;
    }

    private void Pan(float distance)
    {
        if (_isPanLocked)
            return;
        _clampSpeed = BriskClamp;
        _move?.Cancel();
        if (_isFollowingUntilPanned)
            StopFollowCamera();
        X += _panVelocity = distance;
        ClampCamera();
        shakeDuration = 0;
        TutorialController.instance.OnScenePan();
    }

    private void Coast()
    {
        if (MathF.Abs(_panVelocity) < SlowestCoast)
        {
            _panVelocity = 0;
            return;
        }
        _panVelocity *= 1 - Maths.Clamp01(CoastFriction * Time.Delta);
        X += _panVelocity;
        ClampCamera();
    }

    /// <summary>Where in the world the player tapped.</summary>
    public readonly record struct CameraEvent(Vector3 point);
}
