namespace Drumfort.Engine.Scene;

// Where a node is: in its parent, in the world and on the screen.
public partial class Node
{
    /// <summary>The offset from the parent: x right, y up, and z as depth only (smaller is nearer the viewer).</summary>
    public virtual Vector3 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>The place in the world or, for a node on a canvas, in canvas units from the middle of the screen.</summary>
    public Vector3 Position
    {
        get
        {
            var local = LocalPosition;
            return Parent is null
                ? local
                : new Vector3(Vector2.Transform(local.XY(), Parent.WorldMatrix), local.Z + Parent.Depth);
        }
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Depth);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var position = LocalPosition;
            var right = Rotation == 0 ? Vector2.UnitX : Maths.Direction(Rotation);
            var scale = LocalScale;
            return new Matrix3x2(
                right.X * scale.X,
                right.Y * scale.X,
                -right.Y * scale.Y,
                right.X * scale.Y,
                position.X,
                position.Y
            );
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Where the node is on the screen, whether it stands in the world or on a canvas.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Position.XY(), ToScreen);
        set => LocalPosition = new Vector3(Parent!.ScreenToLocal(value), LocalPosition.Z);
    }

    /// <summary>From the space that <see cref="Position"/> is in to screen points.</summary>
    private protected Matrix3x2 ToScreen =>
        (this as Canvas)?.ToScreenMatrix ?? Parent?.ToScreen ?? Camera.Main?.WorldToScreenMatrix ?? Matrix3x2.Identity;

    private float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    /// <summary>A world (or canvas) point in this node's own coordinates; the origin while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return ToLocal(Vector2.Transform(screenPoint, fromScreen));
    }
}
