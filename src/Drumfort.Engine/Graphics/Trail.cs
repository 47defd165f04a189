/*
 * Records spaced-out positions of its node in LateUpdate and joins them in Draw into a strip of
 * quads. Points are kept oldest first, so expiry works from the front and each pair of neighbours
 * makes one segment.
 */
namespace Drumfort.Engine.Graphics;

/// <summary>A ribbon along the path its node has just taken, thinning and fading as it ages.</summary>
public sealed class Trail : Renderer
{
    private const float PointSpacing = 0.08f;

    private readonly List<(Vector2 Position, float Time)> _points = [];

    public bool Emitting { get; set; } = true;
    public float Lifetime { get; set; } = 0.3f;
    public float Width { get; set; } = 0.1f;

    /// <summary>
    /// Otherwise the ribbon could stretch from where the node was before to where it is enabled
    /// again.
    /// </summary>
    protected internal override void OnEnable() => _points.Clear();

    protected internal override void LateUpdate()
    {
        while (_points.Count > 0 && Time.Now - _points[0].Time > Lifetime)
            _points.RemoveAt(0);
        // Expiry has already run, so a ribbon that stops emitting still dies away.
        if (!Emitting)
            return;
        var position = Node.Position.XY();
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, position) >= PointSpacing)
            _points.Add((position, Time.Now));
    }

    protected internal override void Draw(Painter painter)
    {
        // The points are not relative to the node, so its own matrix must not apply.
        painter.Transform = painter.SpaceTransform;
        for (int i = 1; i < _points.Count; i++)
        {
            var (tailLeft, tailRight) = Edge(i - 1);
            var (headLeft, headRight) = Edge(i);
            painter.DrawTriangles(null, [tailLeft, tailRight, headRight, headLeft], Painter.QuadIndices);
        }
    }

    private (Vertex Left, Vertex Right) Edge(int index)
    {
        var (position, time) = _points[index];
        // Measured between both neighbours, clamped at the ends, so adjoining segments share the
        // same edge and bends stay closed.
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        float youth = 1 - Maths.Progress(0, Lifetime, Time.Now - time);
        var side = Maths.Direction(Maths.Angle(along) + 90) * (Width / 2 * youth);
        var color = Color.Faded(youth);
        return (new Vertex(position + side, color, default), new Vertex(position - side, color, default));
    }
}
