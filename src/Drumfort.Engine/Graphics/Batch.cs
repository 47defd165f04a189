namespace Drumfort.Engine.Graphics;

/// <summary>
/// A run of triangles with one texture (null: plain colour) and one clip rectangle (pixels from the top left).
/// Its indices count from <paramref name="FirstVertex"/>.
/// When <paramref name="IsOneToOne"/>, each texel covers one pixel, and filtering would only cost time and blur.
/// </summary>
public record struct Batch(
    Texture? Texture,
    Rect Clip,
    bool IsOneToOne,
    int FirstVertex,
    int VertexCount,
    int FirstIndex,
    int IndexCount
);
