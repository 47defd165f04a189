namespace Drumfort.Engine.Graphics;

/// <summary>Draws triangles set by code, with a picture or in plain vertex colours.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Points in the node's coordinates, with texture coordinates from the picture's bottom left.</summary>
    public Vertex[] Vertices { get; set; } = [];

    public int[] Triangles { get; set; } = [];
    public Sprite? Sprite { get; set; }

    /// <summary>How many of the picture's units end up in one world unit; it decides how many pixels are kept.</summary>
    public float SpriteUnitsPerWorldUnit { get; set; } = Sprite.UnitsPerWorldUnit;

    /// <summary>
    /// Promises that the mesh is one upright rectangle of its picture, from its first vertex to its second, like a
    /// frame of a sheet. Then only the part with ink in it is drawn.
    /// </summary>
    public bool IsCutOut { get; init; }

    /// <summary>A rectangle that fades from one colour at its bottom to another at its top.</summary>
    public static MeshRenderer Gradient(Rect area, Color bottom, Color top) =>
        new()
        {
            Vertices =
            [
                new(area.Min, bottom, default),
                new(area.At(Vector2.UnitX), bottom, default),
                new(area.Max, top, default),
                new(area.At(Vector2.UnitY), top, default),
            ],
            Triangles = [0, 1, 2, 0, 2, 3],
        };

    protected internal override void Draw(Painter painter)
    {
        // Asked for even out of view, so that a picture which loads in the background is there when it walks in.
        var texture = Sprite?.RequestTexture(painter.WorldScale / SpriteUnitsPerWorldUnit, painter.Shade);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        if (Vertices.Length == 0 || Color.A <= 0 || !painter.IsVisible(Rect.Between(min, max)))
            return;
        painter.Tint *= Color;
        if (IsCutOut && texture is not null)
            painter.DrawCrisp(
                texture,
                Rect.Between(min, max),
                Rect.Between(Vertices[0].Uv, Vertices[1].Uv),
                Vertices[0].Color
            );
        else if (Sprite is null || texture is not null)
            painter.DrawTriangles(texture, Vertices, Triangles);
    }
}
