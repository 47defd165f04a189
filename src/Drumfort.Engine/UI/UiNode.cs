namespace Drumfort.Engine.UI;

/// <summary>A node with a rectangle, pinned to or stretched between points of its parent's. Canvas units, y up.</summary>
public class UiNode(string name) : Node(name)
{
    private float _depth;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that is its position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they are one point.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The pointer stops here: nothing under this rectangle, on the canvas or in the world, gets it.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Left alone by the parent's layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public virtual Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set => (AnchoredPosition, _depth) = (value.XY() - AnchorPoint, value.Z);
    }

    /// <summary>The rectangle in the node's own coordinates.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>What the rectangle covers on the screen, in screen points.</summary>
    public Rect ScreenRect => LocalRect.Transform(WorldMatrix * ToScreen);

    private Rect ParentRect => Parent is UiNode parent ? parent.LocalRect : default;
    private Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Adds a child rectangle; it starts in the middle, without a size.</summary>
    public UiNode AddRect(string name) => AddChild(new UiNode(name));

    /// <summary>Puts the given point of this rectangle at an offset from the same point of the parent's.</summary>
    public UiNode At(Vector2 anchor, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public UiNode Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public UiNode Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -margins.Total;
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * Pivot;
        return this;
    }

    /// <summary>Moves the pivot without moving the rectangle.</summary>
    public UiNode PivotAt(Vector2 pivot)
    {
        AnchoredPosition += SizeDelta * (pivot - Pivot);
        Pivot = pivot;
        return this;
    }
}
