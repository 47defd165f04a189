namespace Drumfort.Engine.UI;

/// <summary>
/// A clipped window onto a larger child, moved by dragging or the wheel and coasting after a fling. Content that is
/// smaller than the window stays where its anchors put it.
/// </summary>
public sealed class ScrollView(UiNode content) : Component, IDragHandler, ILayout
{
    private const float Friction = 4f;
    private const float SlowestCoast = 4f;
    private const float CoastPerNotch = 140f;

    private Vector2 _velocity;
    private Vector2? _grab;
    private Vector2 _lastPosition = new(float.NaN);
    private Vector2 _dragged;

    /// <summary>Raised with <see cref="Progress"/> whenever the content has moved, for whatever reason.</summary>
    public event Action<Vector2>? Scrolled;

    public UiNode Content { get; } = content;

    /// <summary>Whether the player may move the content that way. Code always may.</summary>
    public bool Horizontal { get; set; }

    /// <inheritdoc cref="Horizontal"/>
    public bool Vertical { get; set; }

    public UiNode Viewport => (UiNode)Node;

    /// <summary>How far the view is from the content's left and from its top, each from 0 to 1.</summary>
    public Vector2 Progress
    {
        get
        {
            var (view, shown) = (Viewport.LocalRect, ContentRect);
            var slack = Vector2.Max(shown.Size - view.Size, Vector2.One);
            return Vector2.Clamp(new Vector2(view.X - shown.X, shown.Max.Y - view.Max.Y) / slack, default, Vector2.One);
        }
    }

    private Rect ContentRect => Content.LocalRect.Transform(Content.LocalMatrix);
    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>Goes back to the top left, for content that has been replaced.</summary>
    public void Rewind()
    {
        Canvas.RefreshLayout(Node);
        var (view, shown) = (Viewport.LocalRect, ContentRect);
        Content.AnchoredPosition += new Vector2(view.X - shown.X, view.Max.Y - shown.Max.Y);
        StopMovement();
        Canvas.RefreshLayout(Node);
    }

    public void OnBeginDrag(Vector2 point) => _grab = Node.ScreenToLocal(point);

    public void OnDrag(Vector2 point)
    {
        var local = Node.ScreenToLocal(point);
        var step = (local - (_grab ?? local)) * Freedom;
        Content.AnchoredPosition += step;
        _dragged += step;
        _grab = local;
    }

    public void OnEndDrag(Vector2 point) => _grab = null;

    void ILayout.Arrange()
    {
        var (view, shown) = (Viewport.LocalRect, ContentRect);
        var position = Content.AnchoredPosition;
        for (int axis = 0; axis < 2; axis++)
        {
            float inside =
                shown.Size[axis] <= view.Size[axis]
                    ? 0
                    : position[axis]
                        + MathF.Min(view.Min[axis] - shown.Min[axis], 0)
                        + MathF.Max(view.Max[axis] - shown.Max[axis], 0);
            if (MathF.Abs(inside - position[axis]) > 0.01f)
                (position[axis], _velocity[axis]) = (inside, 0);
        }
        Content.AnchoredPosition = position;
        if (position == _lastPosition)
            return;
        _lastPosition = position;
        Scrolled?.Invoke(Progress);
    }

    internal void Roll(float notches) =>
        _velocity += (Vertical ? -Vector2.UnitY : Freedom) * (notches * CoastPerNotch * Friction);

    protected internal override void Awake() => Viewport.BlocksPointer = Viewport.ClipsChildren = true;

    protected internal override void OnDisable() => (_grab, _velocity) = (null, default);

    protected internal override void Animate()
    {
        float seconds = Time.RealDelta;
        if (_grab is not null && seconds > 0)
            _velocity = Vector2.Lerp(_velocity, _dragged / seconds, Maths.Clamp01(seconds * 20));
        else if (_velocity.Length() > SlowestCoast)
        {
            Content.AnchoredPosition += _velocity * Freedom * seconds;
            _velocity *= MathF.Exp(-Friction * seconds);
        }
        _dragged = Vector2.Zero;
    }
}
