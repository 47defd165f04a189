namespace Drumfort.Engine.UI;

/// <summary>
/// The root of a user interface, drawn over the world. It always fills the screen and is never smaller than its
/// reference size: a screen of another shape makes it wider or taller.
/// </summary>
public sealed class Canvas : UiNode
{
    private readonly Vector2 _referenceSize;

    public Canvas(string name, Vector2 referenceSize)
        : base(name)
    {
        _referenceSize = referenceSize;
        Add(new Presence(this));
    }

    /// <summary>The canvas that takes the pointer: the one that woke last.</summary>
    public static Canvas? Main => Instances.Live<Canvas>() is { IsActiveInScene: true } canvas ? canvas : null;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(Screen.Size.X / _referenceSize.X, Screen.Size.Y / _referenceSize.Y);

    public override Vector2 Size => Screen.Size / Scale;

    internal Matrix3x2 ToScreenMatrix => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Runs the layout groups under a node now, for code that can't wait for the end of the frame.</summary>
    public static void RefreshLayout(Node node)
    {
        // By index, because whoever listens to a scroll view may change the tree.
        for (int i = 0; i < node.ChildList.Count; i++)
        {
            if (node.ChildList[i] is { Active: true } child)
                RefreshLayout(child);
        }
        for (int i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is { Enabled: true } and ILayout layout)
                Runtime.Current.Guard(layout, static due => due.Arrange());
        }
    }

    /// <summary>The topmost rectangle at a screen point that blocks the pointer.</summary>
    public UiNode? HitTest(Vector2 screenPoint) => HitTest(this, ToScreenMatrix, screenPoint);

    private static UiNode? HitTest(Node node, in Matrix3x2 parentMatrix, Vector2 point)
    {
        if (!node.Active || node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;
        var matrix = node.LocalMatrix * parentMatrix;
        var rect = node as UiNode;
        bool inside =
            rect is { BlocksPointer: true } or { ClipsChildren: true }
            && Matrix3x2.Invert(matrix, out var toLocal)
            && rect.LocalRect.Contains(Vector2.Transform(point, toLocal));
        if (rect is { ClipsChildren: true } && !inside)
            return null;
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.ChildList[i], matrix, point) is { } hit)
                return hit;
        }
        return inside && rect!.BlocksPointer ? rect : null;
    }

    private sealed class Presence(Canvas canvas) : Component
    {
        protected internal override void OnEnable() => Instances.Publish(canvas);
    }
}
