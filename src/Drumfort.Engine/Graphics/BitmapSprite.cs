using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>A PNG. A small window gets a scaled-down copy, which is both smoother and lighter.</summary>
internal sealed class BitmapSprite : Sprite
{
    private readonly string _file;

    public BitmapSprite(string file)
        : base(Path.GetFileNameWithoutExtension(file))
    {
        _file = file;
        using var codec =
            SKCodec.Create(file) ?? throw new InvalidDataException($"{file} is missing or not a picture.");
        Bounds = Rect.Around(Vector2.Zero, new Vector2(codec.Info.Width, codec.Info.Height));
    }

    public override Rect Bounds { get; }

    private protected override float MostPixelsPerUnit => 1f;

    private protected override void Paint(SKCanvas canvas, int width, int height)
    {
        // Decoding into a bitmap of our own keeps the pixels out of Skia's image cache.
        using var bitmap = SKBitmap.Decode(_file);
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
