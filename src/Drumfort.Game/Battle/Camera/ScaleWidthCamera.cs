namespace Drumfort.Game.Battle;

/// <summary>Shows the same width of the world on any screen, with the lane a quarter of the way up.</summary>
public sealed class ScaleWidthCamera : Component
{
    private Vector2 _fittedTo;

    public required Camera MainCamera { get; init; }
    public int targetWidth { get; init; } = 640;
    public float pixelsToUnits { get; init; } = 100;

    public void Refresh()
    {
        _fittedTo = Screen.Size;
        float height = MathF.Round(targetWidth / _fittedTo.X * _fittedTo.Y);
        MainCamera.HalfHeight = height / pixelsToUnits * 0.5f;
        MainCamera.Node.LocalPosition = MainCamera.Node.LocalPosition with { Y = MainCamera.HalfHeight * 0.5f };
    }

    protected override void Awake() => Refresh();

    protected override void Update()
    {
        if (Screen.Size == _fittedTo)
            return;
        Refresh();
        CameraController.instance.ClampCamera();
    }
}
