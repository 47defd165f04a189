/*
 * Owns the SDL renderer and the path from a DrawList to the screen. Draw fills the back buffer
 * batch by batch, uploading changed texture pixels on the way, and Present shows it, so SavePng
 * has to come between the two. The constructor settles whether drawing is in software, which
 * decides the blend mode, the alpha of uploaded pixels and the route triangles take. A Texture's
 * Handle keeps its SDL texture until Release destroys it.
 */
using SDL;
using static SDL.SDL3;

namespace Drumfort.Desktop.Host;

/// <summary>Draws the engine's draw lists in a window: on the graphics card if there is one, else in software.</summary>
internal sealed unsafe class WindowRenderer : IDisposable
{
    private const string Software = "software";

    private readonly SDL_Renderer* _renderer;
    private readonly bool _isSoftware;

    public WindowRenderer(SDL_Window* window, bool waitForDisplay)
    {
        _renderer = SDL_CreateRenderer(window, (byte*)null);
        if (_renderer is null)
            _renderer = SDL_CreateRenderer(window, Software);
        if (_renderer is null)
            throw new StartupException($"Drumfort can't draw on this display: {SDL_GetError()}");
        // SDL's own first choice may be the software renderer too, so the name decides, not which
        // call succeeded.
        _isSoftware = Name == Software;
        SDL_SetRenderVSync(_renderer, waitForDisplay ? 1 : 0);
        SDL_SetRenderDrawBlendMode(_renderer, Blending);
        SDL_SetRenderTextureAddressMode(
            _renderer,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP
        );
    }

    public string Name => SDL_GetRendererName(_renderer) ?? "";

    /// <summary>
    /// Must match the colours: software drawing gets them straight, the graphics card gets them
    /// already multiplied by alpha. The wrong pairing would apply alpha twice or not at all.
    /// </summary>
    private SDL_BlendMode Blending =>
        _isSoftware ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    public static void Release(Texture texture)
    {
        if (texture.Handle != 0)
            SDL_DestroyTexture((SDL_Texture*)texture.Handle);
        // Zero makes a second release do nothing, and tells Upload there is no SDL texture to
        // reuse.
        texture.Handle = 0;
    }

    public void Draw(DrawList list, Viewport viewport)
    {
        var area = ToSdl(new Rect(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        SDL_SetRenderViewport(_renderer, &area);
        // The last batch's clip outlives the frame and would cut off the background fill in Clear.
        SDL_SetRenderClipRect(_renderer, null);
        Clear(list.Background, hasBars: viewport.X > 0 || viewport.Y > 0);

        foreach (var batch in list.Batches)
        {
            var clip = ToSdl(batch.Clip);
            SDL_SetRenderClipRect(_renderer, &clip);
            var texture = batch.Texture is null ? null : Upload(batch.Texture);
            if (texture is not null)
                SDL_SetTextureScaleMode(
                    texture,
                    batch.IsOneToOne ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR
                );
            // Indices count from the batch's own first vertex: with FirstVertex 40, index 0 is
            // vertex 40.
            DrawTriangles(
                texture,
                list.Vertices.Slice(batch.FirstVertex, batch.VertexCount),
                list.Indices.Slice(batch.FirstIndex, batch.IndexCount)
            );
        }
    }

    public void Present() => SDL_RenderPresent(_renderer);

    /// <summary>Saves what has been drawn and not yet presented.</summary>
    public void SavePng(string file)
    {
        // The full path gives a bare file name a folder too; CreateDirectory throws on an empty
        // one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var picture = SDL_RenderReadPixels(_renderer, null);
        // RGB24 has no alpha, so whatever blending left there can't make the PNG see-through.
        var opaque = SDL_ConvertSurface(picture, SDL_PixelFormat.SDL_PIXELFORMAT_RGB24);
        bool saved = SDL_SavePNG(opaque, file);
        SDL_DestroySurface(opaque);
        SDL_DestroySurface(picture);
        if (!saved)
            throw new IOException($"{file} could not be saved: {SDL_GetError()}");
    }

    /// <summary>
    /// SDL frees the renderer's textures with it, so handles must be released first;
    /// GameWindow.Dispose calls Detach before this.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private void DrawTriangles(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_isSoftware)
        {
            SoftwareDrawing.Draw(_renderer, texture, vertices, indices);
            return;
        }
        // The cast needs Vertex to have the memory layout of SDL_Vertex.
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(
                _renderer,
                texture,
                (SDL_Vertex*)firstVertex,
                vertices.Length,
                firstIndex,
                indices.Length
            );
    }

    private void Clear(Color background, bool hasBars)
    {
        // Clearing ignores the viewport, so with bars the background has to be a fill of its own.
        SetDrawColor(hasBars ? Color.Black : background);
        // A window of 1000 by 1000 gets a viewport of 1000 by 800, so this blackens the 100 rows
        // at top and bottom that the fill below leaves alone.
        SDL_RenderClear(_renderer);
        if (!hasBars)
            return;
        SetDrawColor(background);
        SDL_RenderFillRect(_renderer, null);
    }

    private void SetDrawColor(Color color) => SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, 1);

    private SDL_Texture* Upload(Texture texture)
    {
        var copy = (SDL_Texture*)texture.Handle;
        if (texture.Dirty.IsEmpty || texture.Pixels is not { } pixels)
            return copy;
        if (copy is null)
        {
            copy = SDL_CreateTexture(
                _renderer,
                SDL_PIXELFORMAT_RGBA32,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                texture.Width,
                texture.Height
            );
            SDL_SetTextureBlendMode(copy, Blending);
            texture.Handle = (nint)copy;
        }
        var dirty = ToSdl(texture.Dirty);
        using var straight = _isSoftware ? SoftwareDrawing.WithStraightAlpha(pixels, dirty) : null;
        // The straight copy starts at the dirty corner and has short rows; the engine's bitmap
        // needs that corner's address and its own full row length.
        SDL_UpdateTexture(
            copy,
            &dirty,
            straight?.GetPixels() ?? pixels.GetAddress(dirty.x, dirty.y),
            (straight ?? pixels).RowBytes
        );
        texture.MarkUploaded();
        return copy;
    }

    /// <summary>
    /// Edges are rounded, not the size: 10.4 to 20.6 becomes x 10 and width 11, so neighbours still
    /// meet.
    /// </summary>
    private static SDL_Rect ToSdl(Rect rect)
    {
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return new SDL_Rect
        {
            x = (int)min.X,
            y = (int)min.Y,
            w = (int)(max.X - min.X),
            h = (int)(max.Y - min.Y),
        };
    }
}
