using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>Pixels for the host to upload: premultiplied RGBA, top row first.</summary>
public sealed class Texture
{
    internal Texture(SKBitmap pixels, bool isDynamic = false)
    {
        Pixels = pixels;
        Width = pixels.Width;
        Height = pixels.Height;
        IsDynamic = isDynamic;
        Dirty = new Rect(0, 0, Width, Height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null once a host has taken them with <see cref="MarkUploaded"/>, or after release.</summary>
    public SKBitmap? Pixels { get; private set; }

    /// <summary>The pixels that the host has not seen yet; empty when it is up to date.</summary>
    public Rect Dirty { get; private set; }

    /// <summary>The host's own name for its copy.</summary>
    public nint Handle { get; set; }

    /// <summary>Drawn into again after its first use, like a page of glyphs.</summary>
    internal bool IsDynamic { get; }

    /// <summary>Only large pictures have one.</summary>
    internal InkMap? Ink { get; init; }
    internal long LastUsedFrame { get; set; }
    internal bool IsReleased { get; private set; }
    internal long Bytes => 4L * Width * Height;

    /// <summary>The host has its own copy now, so one that will never change need not be kept twice.</summary>
    public void MarkUploaded()
    {
        Dirty = default;
        if (!IsDynamic)
            DropPixels();
    }

    internal static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    internal void MarkDirty(Rect area) =>
        Dirty = Dirty.IsEmpty ? area : Rect.Between(Vector2.Min(Dirty.Min, area.Min), Vector2.Max(Dirty.Max, area.Max));

    internal void Release()
    {
        IsReleased = true;
        DropPixels();
    }

    private void DropPixels()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}
