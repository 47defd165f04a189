namespace Drumfort.Game.Battle;

/// <summary>The battle camera: the player drags it along the lane, scripts move it, and explosions shake it.</summary>
public sealed partial class CameraController : Component
{
    private const float BriskClamp = 10f;
    private const float GentleClamp = 1f;

    /// <summary>Pixels between a lane's end and the screen's edge once the clamp has eased it out of view.</summary>
    private const float RestPastEdge = 1f;

    private float _clampSpeed = BriskClamp;
    private bool _outOfLeftBoundary;
    private bool _outOfRightBoundary;

    /// <summary>Raised whenever the camera may have moved.</summary>
    public event Action? OnUpdateScenePan;

    public event Action? OnCameraReachedRight;

    public static CameraController instance => Instances.Get<CameraController>();

    /// <summary>On this component's own node.</summary>
    public required Camera MainCamera { get; init; }

    /// <summary>How many pixels a clamp marker may be dragged into view; from there it eases out again.</summary>
    public required float cameraClampPadding { get; init; }

    public Node? CameraClampLeft { get; set; }
    public Node? CameraClampRight { get; set; }

    private static SceneController Battle => SceneController.instance;

    private float X
    {
        get => Node.LocalPosition.X;
        set => Node.LocalPosition = Node.LocalPosition with { X = value };
    }

    /// <summary>Keeps the lane's two ends at or beyond the screen's edges.</summary>
    public void ClampCamera()
    {
        if (Battle.stage is null)
            return;
        _outOfLeftBoundary = PushOut(ScreenX(CameraClampLeft), direction: 1);
        float rightGap = Screen.Width - ScreenX(CameraClampRight);
        _outOfRightBoundary = PushOut(rightGap, direction: -1);
        if (rightGap > cameraClampPadding)
            OnCameraReachedRight?.Invoke();
        OnUpdateScenePan?.Invoke();
    }

    /// <summary>Jumps back to the castle's end.</summary>
    public void ClampLeft()
    {
        if (ScreenX(CameraClampLeft) is < 0 and var x)
            X += (x - cameraClampPadding) / MainCamera.PixelsPerUnit;
        Battle.OnUpdateScenePan();
    }

    /// <summary>Jumps on until the cave's end is in the middle of the screen.</summary>
    public void ClampRight()
    {
        if (ScreenX(CameraClampRight) > Screen.Width)
            X = CameraClampRight!.Position.X;
        Battle.OnUpdateScenePan();
    }

    protected override void Awake() => Instances.Publish(this);

    protected override void Update()
    {
        RemoveShake();
        if (Battle.isPaused)
            return;
        Follow();
        if (!IsUsingUI())
            ReadPointer();
        if (_outOfLeftBoundary || _outOfRightBoundary)
            ClampCamera();
        else if (!_isPanningScene)
            Coast();
    }

    protected override void LateUpdate() => ApplyShake();

    private float ScreenX(Node? marker) => marker is null ? 0 : MainCamera.WorldToScreen(marker.Position).X;

    /// <summary>Deals with a marker that is <paramref name="gap"/> pixels inside its edge; true when it is in view.</summary>
    private bool PushOut(float gap, int direction)
    {
        if (gap <= 0)
            return false;
        // The margin absorbs rounding, which would otherwise pin a marker on the band's edge for ever.
        if (gap > cameraClampPadding + 0.01f)
            X += direction * (gap - cameraClampPadding) / MainCamera.PixelsPerUnit;
        // No further than a pixel past the edge, or one slow frame would push the castle half out of view. A follow
        // brings the camera to rest by itself, more gently.
        else if (!_isPanningScene && !isFollowHolding)
            X += direction * MathF.Min(_clampSpeed * Time.Delta, (gap + RestPastEdge) / MainCamera.PixelsPerUnit);
        else
            return true;
        _panVelocity = 0;
        return true;
    }
}
