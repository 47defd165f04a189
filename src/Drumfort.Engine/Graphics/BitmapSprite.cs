using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>A PNG. A small window gets a scaled-down copy, which is both smoother and lighter.</summary>
internal sealed class BitmapSprite : Sprite
{
    private readonly Func<SKBitmap> _decode;

    private BitmapSprite(string name, SKImageInfo info, Func<SKBitmap> decode)
        : base(name)
    {
        _decode = decode;
        Bounds = Rect.Around(Vector2.Zero, new Vector2(info.Width, info.Height));
    }

    public override Rect Bounds { get; }

    private protected override float MostPixelsPerUnit => 1f;
    private protected override int ExactSizesKept => 1;

    public static BitmapSprite FromFile(string file)
    {
        using var codec =
            SKCodec.Create(file) ?? throw new InvalidDataException($"{file} is missing or not a picture.");
        return new BitmapSprite(Path.GetFileNameWithoutExtension(file), codec.Info, () => SKBitmap.Decode(file));
    }

    public static BitmapSprite? FromBytes(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        return codec is null ? null : new BitmapSprite("", codec.Info, () => SKBitmap.Decode(bytes));
    }

    // A sprite sheet takes several frames' worth of time to decode, and is first wanted in the thick of a battle.
    internal override Texture? RequestTexture(float pixelsPerUnit, Shade shade) =>
        Runtime.Current.Options.LoadsInBackground
            ? Prefetch(pixelsPerUnit, shade) ?? NewestTexture(shade)
            : GetTexture(pixelsPerUnit, shade);

    private protected override void Paint(SKCanvas canvas, int width, int height)
    {
        // Decoding into a bitmap of our own keeps the pixels out of Skia's image cache.
        using var bitmap = _decode();
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear), copy);
    }
}
