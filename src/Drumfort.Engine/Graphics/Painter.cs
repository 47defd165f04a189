namespace Drumfort.Engine.Graphics;

/// <summary>What a <see cref="Renderer"/> draws with: it takes shapes in the node's own coordinates, y up.</summary>
public sealed class Painter
{
    internal static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly List<(Vector2 Min, Vector2 Max)> _strips = [];
    private Vertex[] _scratch = new Vertex[64];
    private bool _isOneToOne;

    internal Painter() { }

    /// <summary>From the coordinates being drawn in to pixels, counted from the top left.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The same for the world, or the canvas, that the node is in.</summary>
    public Matrix3x2 SpaceTransform { get; internal set; }

    /// <summary>In pixels from the top left.</summary>
    public Rect Clip { get; set; }

    public Color Tint { get; set; }
    public Shade Shade { get; set; }

    /// <summary>Pixels to a world unit, for a node that is not scaled.</summary>
    public float WorldScale { get; internal set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float CanvasScale { get; internal set; }

    /// <summary>Pixels to one unit of the coordinates being drawn in.</summary>
    public float Scale =>
        MathF.Sqrt(
            MathF.Max(
                Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12,
                Transform.M21 * Transform.M21 + Transform.M22 * Transform.M22
            )
        );

    internal DrawList List { get; } = new();

    /// <summary>
    /// The pixels to rasterise one unit with: the resting scale, or one of a few steps from it. So art is exact at
    /// rest, and a pop or a squash costs no new textures.
    /// </summary>
    public static float Detail(float scale, float restingScale) =>
        restingScale
        * (scale / restingScale) switch
        {
            < 0.4f => 0.5f,
            < 1.16f => 1f,
            < 1.65f => 1.5f,
            < 2.3f => 2f,
            _ => 3f,
        };

    /// <summary>The texture of a sprite drawn at <paramref name="size"/> times its size in the world.</summary>
    public Texture WorldTexture(Sprite sprite, float size = 1f) =>
        sprite.GetTexture(Detail(Scale * size, WorldScale) / Sprite.UnitsPerWorldUnit, Shade);

    /// <summary>A sprite's texture for drawing it on the canvas at about its own size.</summary>
    public Texture CanvasTexture(Sprite sprite) => sprite.GetTexture(CanvasScale, Shade);

    public bool IsVisible(Rect area) => area.Transform(Transform).Overlaps(Clip);

    /// <summary>Draws a sprite at its own size in the world, with its pivot on the origin.</summary>
    public void DrawSprite(Sprite sprite, Color color)
    {
        var area = WorldBounds(sprite);
        if (IsVisible(area))
            DrawQuad(WorldTexture(sprite), area, Rect.Unit, color);
    }

    /// <summary>Draws a rectangle. Like everything here, <paramref name="uv"/> counts from the bottom left.</summary>
    public void DrawQuad(Texture? texture, Rect area, Rect uv, Color color)
    {
        var tint = (color * Tint).Premultiplied;
        if (tint.A > 0 && !area.IsEmpty)
            SubmitQuad(texture, area.Min, area.Max, uv.Min, uv.Max, tint);
    }

    /// <summary>
    /// Like <see cref="DrawQuad"/>, for large pictures that needn't glide by less than a pixel. The clear parts are
    /// left out, and a picture shown at just the size of its texture is copied without filtering.
    /// </summary>
    public void DrawCrisp(Texture texture, Rect area, Rect uv, Color color)
    {
        var texels = uv.Size * new Vector2(texture.Width, texture.Height);
        var pixels = area.Transform(Transform).Size;
        _isOneToOne = Transform.M12 == 0 && Vector2.LessThanAll(Vector2.Abs(pixels - texels), Vector2.One);
        if (texture.Ink is { } ink)
            DrawInk(texture, ink, area, uv, (color * Tint).Premultiplied);
        else
            DrawQuad(texture, area, uv, color);
        _isOneToOne = false;
    }

    /// <summary>Draws any triangles; their vertices are given like those of <see cref="DrawQuad"/>, not premultiplied.</summary>
    public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_scratch.Length < vertices.Length)
            _scratch = new Vertex[vertices.Length * 2];
        for (int i = 0; i < vertices.Length; i++)
            _scratch[i] = ToVertex(vertices[i].Position, vertices[i].Uv, (vertices[i].Color * Tint).Premultiplied);
        Submit(texture, _scratch.AsSpan(0, vertices.Length), indices);
    }

    /// <summary>Stretches a sprite's middle over an area; its borders are drawn at <paramref name="borderScale"/>.</summary>
    public void DrawSliced(Texture texture, Sprite sprite, Rect area, float borderScale, Color color)
    {
        var (slice, size) = (sprite.Slice, sprite.Bounds.Size);
        var fit = Vector2.Min(new Vector2(borderScale), area.Size / Vector2.Max(slice.Total, new Vector2(1e-3f)));
        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                DrawQuad(texture, Cell(edges, column, row), Cell(uvs, column, row), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    /// <summary>True while whole pixels line up with the canvas: nothing above is turned or scaled.</summary>
    internal bool IsAtRestOnCanvas =>
        Transform.M12 == 0
        && MathF.Abs(Transform.M11 - CanvasScale) < 1e-4f
        && MathF.Abs(Transform.M22 + CanvasScale) < 1e-4f;

    /// <summary>Moves a point onto the nearest pixel corner, where that keeps the picture crisp.</summary>
    internal Vector2 Snap(Vector2 point)
    {
        if (!IsAtRestOnCanvas)
            return point;
        var pixel = Vector2.Transform(point, Transform);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / new Vector2(Transform.M11, Transform.M22);
    }

    internal static Rect WorldBounds(Sprite sprite) =>
        new(sprite.Bounds.Min / Sprite.UnitsPerWorldUnit, sprite.Bounds.Size / Sprite.UnitsPerWorldUnit);

    private Vertex ToVertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, Transform), color, new Vector2(uv.X, 1 - uv.Y));

    private void DrawInk(Texture texture, InkMap ink, Rect area, Rect uv, Color tint)
    {
        ink.Cover(uv, _strips);
        foreach (var (min, max) in _strips)
            SubmitQuad(texture, Place(min), Place(max), min, max, tint);

        Vector2 Place(Vector2 point) => area.At((point - uv.Min) / uv.Size);
    }

    // It takes corners, not sizes, so that neighbours share an edge to the last bit and no hairline opens.
    private void SubmitQuad(Texture? texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color tint) =>
        Submit(
            texture,
            [
                ToVertex(min, uvMin, tint),
                ToVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), tint),
                ToVertex(max, uvMax, tint),
                ToVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), tint),
            ],
            QuadIndices
        );

    private void Submit(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        texture?.LastUsedFrame = Time.Frame;
        List.Add(texture, Clip, _isOneToOne, vertices, indices);
    }
}
