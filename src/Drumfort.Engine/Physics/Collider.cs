namespace Drumfort.Engine.Physics;

/// <summary>An upright box that can be touched or pointed at. It pushes nothing.</summary>
public sealed class Collider(Rect box) : Component
{
    /// <summary>Raised once when another collider comes into contact, provided one of the two seeks contacts.</summary>
    public event Action<Collider>? Entered;

    /// <summary>In the node's own coordinates.</summary>
    public Rect Box { get; set; } = box;

    /// <summary>Two colliders that both don't seek contacts pass through each other unnoticed, and cost nothing.</summary>
    public bool SeeksContacts { get; set; }

    /// <summary>A collider on a named layer is there for <see cref="RayCast"/> only.</summary>
    public string? Layer { get; init; }

    internal Rect WorldBox { get; set; }
    internal List<Collider> Touching { get; } = [];

    /// <summary>Where a ray from the camera through a screen point meets the layer; null when it misses.</summary>
    public static Vector3? RayCast(Camera camera, Vector2 screenPoint, string layer)
    {
        var point = camera.ScreenToWorld(screenPoint).XY();
        foreach (var collider in Runtime.Current.Contacts.Colliders)
        {
            if (collider.Layer == layer && collider.Box.Contains(collider.Node.ToLocal(point)))
                return new Vector3(point, collider.Node.Position.Z);
        }
        return null;
    }

    protected internal override void OnEnable() => Runtime.Current.Contacts.Colliders.Add(this);

    protected internal override void OnDisable()
    {
        var colliders = Runtime.Current.Contacts.Colliders;
        colliders.Remove(this);
        Touching.Clear();
        foreach (var other in colliders)
            other.Touching.Remove(this);
    }

    internal void Report(Collider other)
    {
        if (IsRunning && other.IsRunning)
            Entered?.Invoke(other);
    }
}
