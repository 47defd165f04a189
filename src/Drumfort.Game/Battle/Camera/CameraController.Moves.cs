namespace Drumfort.Game.Battle;

// Moves that the game makes: the opening glance at the cave, following a unit, and shakes.
public sealed partial class CameraController
{
    private const float IntroDelay = 0.1f;
    private const float IntroTime = 2f;

    /// <summary>The share of the gap between the view and a followed unit's that the follow closes in a second.</summary>
    private const float FollowCatchUpRate = 2f;

    private SceneItemBaseCtrl? _followingItem;
    private bool _isFollowingUntilPanned;

    /// <summary>Where the follow wanted the camera last frame; null until it takes hold.</summary>
    private float? _followAim;

    private Tween? _move;
    private Vector3 _shakeOffset;

    public float shakeAmount { get; private set; }
    public float shakeDuration { get; private set; }
    public bool isShaking => shakeDuration > 0.01f;

    public void OnMissionLoaded()
    {
        ClampLeft();
        _panVelocity = 0;
        Battle.stage?.CallAfter(IntroDelay, PlayIntro);
    }

    /// <summary>Whatever a script asked of the camera ends with its mission.</summary>
    public void OnMissionUnloaded()
    {
        _move?.Cancel();
        StopFollowCamera();
        UnlockPan();
        _outOfLeftBoundary = _outOfRightBoundary = false;
        CameraClampLeft = CameraClampRight = null;
    }

    public void MoveCameraToMission()
    {
        _clampSpeed = GentleClamp;
        X = Battle.Lane.EndX - 10;
        MoveCameraToCave(IntroTime);
        _outOfLeftBoundary = true;
    }

    public void MoveCameraToCave(float time) => MoveCameraToPoint(new Vector3(Battle.Lane.EndX - 3, 0, 0), time);

    /// <remarks>The move takes the camera out of the player's hand: what was left of a flick would carry it off
    /// again once the move is over.</remarks>
    public void MoveCameraToPoint(Vector3 point, float time)
    {
        _move?.Cancel();
        _panVelocity = 0;
        _move = Tween.Value(Node, X, point.X, time, x => X = x).WithEase(Ease.Linear).OnUpdate(ClampCamera);
    }

    public void FocusCamera(Vector3 point, float time)
    {
        MoveCameraToPoint(point, time);
        _move!.WithEase(Ease.InOutQuart);
    }

    public void ZoomCamera(float zoomFactor, float time) =>
        Tween
            .Value(Node, MainCamera.HalfHeight, zoomFactor, time, size => MainCamera.HalfHeight = size)
            .WithEase(Ease.InOutQuart);

    /// <summary>
    /// Keeps a unit in the middle of the view for as long as it lives, until the script lets it go or, when asked, the
    /// player takes the camera by panning. A move under way, such as the flight to the cave, ends first.
    /// </summary>
    public void FollowCamera(SceneItemBaseCtrl? item, bool untilPanned = false) =>
        (_followingItem, _isFollowingUntilPanned, _followAim) = (item, untilPanned, null);

    public void StopFollowCamera() => _followingItem = null;

    public void ShakeCamera(float amount = 0.1f, float duration = 0.5f) =>
        (shakeAmount, shakeDuration) = (amount, duration);

    private void PlayIntro()
    {
        if (!TutorialController.instance.isTutorialPlaying)
            MoveCameraToMission();
    }

    private void Follow()
    {
        if (_followingItem is not { IsLiving: true })
        {
            StopFollowCamera();
            return;
        }
        if (_move is { IsRunning: true })
        {
            _followAim = null;
            return;
        }
        float from = X;
        X = _followingItem.currentPositionX;
        HoldEndsPastEdges();
        float aim = X;
        // As fast as the aim moves, and a little more to close the gap: the view may start off it, as after the snap
        // to the fort, which leaves the fort's end inside the clamp's margin.
        float gap = MathF.Abs(aim - from);
        float catchUp = MathF.Max(GentleClamp, gap * FollowCatchUpRate) * Time.Delta;
        X = Maths.MoveTowards(from, aim, MathF.Abs(aim - (_followAim ?? aim)) + catchUp);
        _followAim = aim;
        ClampCamera();
    }

    /// <summary>The follow has the camera: the unit lives and no scripted move is under way.</summary>
    private bool isFollowHolding => _followingItem is { IsLiving: true } && _move is not { IsRunning: true };

    /// <summary>
    /// Stops the camera where the clamp would leave it, with the lane's ends a pixel past the screen's edges. Left to
    /// the clamp, a view set on a unit near an end would be pushed back a whole clamp's step in one frame, and jolt as
    /// the unit walked out of the cave or up to the fort.
    /// </summary>
    private void HoldEndsPastEdges()
    {
        if (CameraClampLeft is null || CameraClampRight is null)
            return;
        X += MathF.Max(ScreenX(CameraClampLeft) + RestPastEdge, 0) / MainCamera.PixelsPerUnit;
        X -= MathF.Max(Screen.Width + RestPastEdge - ScreenX(CameraClampRight), 0) / MainCamera.PixelsPerUnit;
    }

    // The shake is added just before drawing and taken off before anything else moves the camera, so it never
    // fights a pan, a tween or the clamp.
    private void ApplyShake()
    {
        if (!isShaking || Battle.isPaused)
            return;
        shakeDuration -= Time.Delta;
        _shakeOffset = new Vector3(Maths.Direction(Rng.Cosmetic(0, 360)) * Rng.Cosmetic(0, shakeAmount), 0);
        Node.LocalPosition += _shakeOffset;
    }

    private void RemoveShake()
    {
        Node.LocalPosition -= _shakeOffset;
        _shakeOffset = Vector3.Zero;
    }
}
