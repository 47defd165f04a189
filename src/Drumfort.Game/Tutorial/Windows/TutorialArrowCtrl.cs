namespace Drumfort.Game.Tutorial;

/// <summary>An arrow on the screen that keeps pointing at something on the battlefield.</summary>
public sealed class TutorialArrowCtrl : UIBehaviour
{
    private const float Gap = 0.5f;

    private Node? _target;

    public required Node Arrow { get; init; }

    /// <summary>Degrees anticlockwise; at 0 the arrow points down.</summary>
    public float angle { get; set; }

    /// <summary>The arrow stays hidden until it has been moved there.</summary>
    public void SetTarget(Node target) => (Arrow.Active, _target) = (false, target);

    public void SetAngle(float angle) => this.angle = angle;

    protected override void LateUpdate()
    {
        Arrow.Active = _target is { IsLive: true };
        if (!Arrow.Active)
            return;
        var offset = angle is 0 or 90 or 180 or -90 ? Maths.Direction(angle + 90) * Gap : Vector2.Zero;
        Node.Rotation = angle;
        Node.ScreenPosition = CameraController.instance.MainCamera.WorldToScreen(
            _target!.Position + new Vector3(offset, 0)
        );
    }
}
