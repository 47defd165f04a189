namespace Drumfort.Engine.Graphics;

/// <summary>The flat, side-on view of the world, centred on its node. Disabled, the world is not drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that woke last.</summary>
    public static Camera? Main => Instances.Live<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 3f;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Screen.Size.Y / (2 * HalfHeight);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Node.Position.XY(), Screen.Size / PixelsPerUnit);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector3 point) => (point.XY() - View.Min) * PixelsPerUnit;

    /// <summary>The world point under a screen point, at depth 0.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => new(View.Min + point / PixelsPerUnit, 0);

    protected internal override void Awake() => Instances.Publish(this);
}
