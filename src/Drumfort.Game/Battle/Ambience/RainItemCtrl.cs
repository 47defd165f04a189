/*
 * Shifts the weather with the camera on each pan event, from Init until the component is
 * destroyed.
 */
namespace Drumfort.Game.Battle;

/// <summary>Keeps a screenful of weather in front of the camera.</summary>
public sealed class RainItemCtrl : Component
{
    private float initialPositionX;
    private CameraController? _camera;

    public void Init()
    {
        // Taken as the offset from the camera: 2 here with the camera at 15 gives 17. A second
        // Init would take 17 as the offset and subscribe twice.
        initialPositionX = Node.Position.X;
        _camera = CameraController.instance;
        _camera.OnUpdateScenePan += UpdatePosition;
        UpdatePosition();
    }

    protected override void OnDestroy() => _camera?.OnUpdateScenePan -= UpdatePosition;

    private void UpdatePosition() =>
        Node.Position = Node.Position with { X = initialPositionX + _camera!.Node.Position.X };
}
