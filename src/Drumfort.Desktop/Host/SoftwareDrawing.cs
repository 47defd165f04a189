/*
 * Turns the engine's premultiplied pixels and vertex colours into straight alpha for SDL's
 * software renderer. WindowRenderer calls WithStraightAlpha when it uploads a texture and Draw for
 * each batch. Draw walks the indices in order, which keeps things back to front, and sends upright
 * rectangles to DrawRectangle and the rest to DrawTriangle, which splits what is too large.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Drumfort.Desktop.Host;

/// <summary>Keeps within what SDL's software renderer can do: straight alpha only, and no large textured triangles.</summary>
internal static unsafe class SoftwareDrawing
{
    // Twice the area in pixels. Much above this, SDL's whole-number sums overflow and the triangle is dropped.
    private const float LargestTriangle = 60_000;

    /// <summary>
    /// ReadPixels divides by alpha because copy.Info asks for Unpremul. The caller disposes the
    /// copy, which holds just the area.
    /// </summary>
    public static SKBitmap WithStraightAlpha(SKBitmap pixels, SDL_Rect area)
    {
        var copy = new SKBitmap(area.w, area.h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = pixels.PeekPixels();
        source.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, area.x, area.y);
        return copy;
    }

    public static void Draw(
        SDL_Renderer* renderer,
        SDL_Texture* texture,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices
    )
    {
        // The count must be a multiple of three, or the last triangle's indices run out and throw.
        while (!indices.IsEmpty)
        {
            // Six indices such as 0 1 2 0 2 3 are two triangles sharing the diagonal from a to c,
            // with f as the fourth corner.
            if (
                indices is [var a, var b, var c, var d, var e, var f, ..]
                && (d, e) == (a, c)
                && IsUpright(vertices[a], vertices[b], vertices[c], vertices[f])
            )
            {
                DrawRectangle(renderer, texture, vertices[f], vertices[b]);
                indices = indices[6..];
                continue;
            }
            DrawTriangle(renderer, texture, vertices[indices[0]], vertices[indices[1]], vertices[indices[2]]);
            indices = indices[3..];
        }
    }

    /// <summary>A rectangle of one tint, neither turned nor mirrored, given anticlockwise from its bottom left.</summary>
    private static bool IsUpright(Vertex a, Vertex b, Vertex c, Vertex d) =>
        IsUpright(a.Position, b.Position, c.Position, d.Position)
        && IsUpright(a.Uv, b.Uv, c.Uv, d.Uv)
        && (a.Color, b.Color, c.Color) == (d.Color, d.Color, d.Color);

    /// <summary>
    /// Y runs downwards here, so d.Y &lt; a.Y puts d on top. The strict tests send an empty
    /// rectangle, or one whose corners share a uv, to the triangles.
    /// </summary>
    private static bool IsUpright(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        a.X == d.X && b.X == c.X && a.Y == b.Y && c.Y == d.Y && a.X < b.X && d.Y < a.Y;

    // Copying a rectangle is far quicker than filling its two triangles, and it is filtered as well.
    private static void DrawRectangle(SDL_Renderer* renderer, SDL_Texture* texture, Vertex topLeft, Vertex bottomRight)
    {
        // Edges are rounded, not sizes, so neighbours that share an edge leave no gap.
        var target = Between(Vector2.Round(topLeft.Position), Vector2.Round(bottomRight.Position));
        var (r, g, b, a) = Straight(topLeft).Color;
        if (texture is null)
        {
            SDL_SetRenderDrawColorFloat(renderer, r, g, b, a);
            SDL_RenderFillRect(renderer, &target);
            return;
        }
        var size = new Vector2(texture->w, texture->h);
        var source = Between(Vector2.Round(topLeft.Uv * size), Vector2.Round(bottomRight.Uv * size));
        SDL_SetTextureColorModFloat(texture, r, g, b);
        SDL_SetTextureAlphaModFloat(texture, a);
        SDL_RenderTexture(renderer, texture, &source, &target);
    }

    private static void DrawTriangle(SDL_Renderer* renderer, SDL_Texture* texture, Vertex a, Vertex b, Vertex c)
    {
        // The cross product is twice the area. A right triangle of 400 by 300 gives 120,000 and is
        // split into four of 30,000. The upper limit ends the recursion for infinite areas, which
        // splitting would never shrink.
        if (MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position)) is > LargestTriangle and < 1e9f)
        {
            var (ab, bc, ca) = (Midway(a, b), Midway(b, c), Midway(c, a));
            DrawTriangle(renderer, texture, a, ab, ca);
            DrawTriangle(renderer, texture, b, bc, ab);
            DrawTriangle(renderer, texture, c, ca, bc);
            DrawTriangle(renderer, texture, ab, bc, ca);
            return;
        }
        // Colours are divided only here, after splitting, or each level would divide them again.
        var corners = stackalloc[] { Straight(a), Straight(b), Straight(c) };
        SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)corners, 3, null, 0);
    }

    private static Vertex Midway(Vertex a, Vertex b) =>
        new((a.Position + b.Position) / 2, Color.Lerp(a.Color, b.Color, 0.5f), (a.Uv + b.Uv) / 2);

    private static Vertex Straight(Vertex vertex)
    {
        var (r, g, b, a) = vertex.Color;
        // Premultiplied (0.25, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5). Zero alpha can't be divided
        // by, so it becomes clear.
        return vertex with { Color = a > 0 ? new Color(r / a, g / a, b / a, a) : Color.Clear };
    }

    private static SDL_FRect Between(Vector2 min, Vector2 max) =>
        new()
        {
            x = min.X,
            y = min.Y,
            w = max.X - min.X,
            h = max.Y - min.Y,
        };
}
