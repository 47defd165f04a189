/*
 * Collects one frame's geometry in three lists, which keep their storage from frame to frame.
 * Begin empties them, Painter calls Add for each shape, and a renderer then walks the batches,
 * each of which marks out its run of vertices and indices.
 */
using System.Runtime.InteropServices;

namespace Drumfort.Engine.Graphics;

/// <summary>One finished frame: textured triangles, back to front, to be blended with premultiplied alpha.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Batch> _batches = [];

    public Vector2 Size { get; private set; }
    public Color Background { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Begin(Vector2 size, Color background)
    {
        Size = size;
        Background = background;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    internal void Add(
        Texture? texture,
        Rect clip,
        bool isOneToOne,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices
    )
    {
        // Only the last batch is compared, so shapes are never reordered and stay back to front.
        if (_batches is not [.., var last] || (last.Texture, last.Clip, last.IsOneToOne) != (texture, clip, isOneToOne))
            _batches.Add(new Batch(texture, clip, isOneToOne, _vertices.Count, 0, _indices.Count, 0));
        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        // Must run before VertexCount grows: a second quad's 0, 1, 2 become 4, 5, 6 after the
        // first quad's four vertices.
        foreach (int index in indices)
            _indices.Add(batch.VertexCount + index);
        _vertices.AddRange(vertices);
        batch.VertexCount += vertices.Length;
        batch.IndexCount += indices.Length;
    }
}
