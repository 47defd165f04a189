using SkiaSharp;

namespace Drumfort.Engine.Graphics;

/// <summary>A picture that is turned into pixels at the size it is shown at, once for each size.</summary>
public abstract class Sprite(string name)
{
    /// <summary>How many of a picture's own units make one world unit.</summary>
    public const float UnitsPerWorldUnit = 100f;

    private const int LargestSide = 4096;
    private const int SmallestMapped = 512 * 512;

    private static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix([
        .. GreyRow,
        .. GreyRow,
        .. GreyRow,
        .. AlphaRow,
    ]);

    private static readonly SKColorFilter WhiteFilter = SKColorFilter.CreateBlendMode(
        SKColors.White,
        SKBlendMode.SrcIn
    );

    private readonly List<(Shade Shade, Texture Texture)> _textures = [];
    private bool _loading;

    /// <summary>The file's name, without folder or extension.</summary>
    public string Name { get; } = name;

    /// <summary>What the picture covers, in its own units round its pivot, y up.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The borders that keep their size when the picture is stretched as a nine-slice.</summary>
    public Insets Slice { get; protected init; }

    /// <summary>A drawing gains from any number of pixels; a bitmap has only its own.</summary>
    private protected virtual float MostPixelsPerUnit => float.MaxValue;

    /// <summary>How many sizes are made to measure before a near one has to do.</summary>
    private protected virtual int ExactSizesKept => 6;

    private static float[] GreyRow => [0.27f, 0.53f, 0.1f, 0, 0.04f];
    private static float[] AlphaRow => [0, 0, 0, 1, 0];

    /// <summary>The drawing "art/<paramref name="path"/>.svg".</summary>
    public static Sprite Load(string path) =>
        Assets.Load<Sprite>(path, static path => VectorSprite.FromFile(Assets.PathOf($"art/{path}.svg")));

    /// <summary>Every drawing in a folder under "art", in name order.</summary>
    public static Sprite[] LoadFolder(string folder) =>
        [
            .. Directory
                .EnumerateFiles(Assets.PathOf($"art/{folder}"), "*.svg")
                .Order(StringComparer.Ordinal)
                .Select(file => Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}")),
        ];

    /// <summary>A PNG of the asset folder, one unit to the pixel, with its pivot in the middle.</summary>
    public static Sprite LoadBitmap(string path) =>
        Assets.Load<Sprite>(path, static path => BitmapSprite.FromFile(Assets.PathOf(path)));

    /// <summary>A picture from the bytes of its file; null when they are not one.</summary>
    public static Sprite? Decode(byte[] bytes) => BitmapSprite.FromBytes(bytes);

    /// <summary>A fresh bitmap of the whole picture, for the caller to keep.</summary>
    public SKBitmap Rasterise(int width, int height, Shade shade = Shade.Normal)
    {
        var bitmap = Texture.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        if (shade != Shade.Normal)
        {
            using var paint = new SKPaint { ColorFilter = shade == Shade.Grey ? GreyFilter : WhiteFilter };
            canvas.SaveLayer(paint);
        }
        Paint(canvas, width, height);
        canvas.RestoreToCount(1);
        return bitmap;
    }

    public Texture GetTexture(float pixelsPerUnit, Shade shade)
    {
        var (width, height) = SizeAt(pixelsPerUnit);
        return FindTexture(width, shade) ?? Keep(MakeTexture(width, height, shade), shade);
    }

    /// <summary>For a caller that would rather go without for a few frames (null) than hold one up.</summary>
    internal virtual Texture? RequestTexture(float pixelsPerUnit, Shade shade) => GetTexture(pixelsPerUnit, shade);

    /// <summary>The texture if it is there already. If not, it is made on a spare thread, where the host has them.</summary>
    internal Texture? Prefetch(float pixelsPerUnit, Shade shade)
    {
        var (width, height) = SizeAt(pixelsPerUnit);
        var texture = FindTexture(width, shade);
        if (texture is not null)
            texture.LastUsedFrame = Time.Frame;
        else if (!_loading && Runtime.Current.Options.LoadsInBackground)
            StartLoading(width, height, shade);
        return texture;
    }

    private (int Width, int Height) SizeAt(float pixelsPerUnit)
    {
        var size = Bounds.Size;
        size *= MathF.Min(MathF.Min(pixelsPerUnit, MostPixelsPerUnit), LargestSide / MathF.Max(size.X, size.Y));
        return (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    private Texture MakeTexture(int width, int height, Shade shade)
    {
        var pixels = Rasterise(width, height, shade);
        return new Texture(pixels) { Ink = width * height >= SmallestMapped ? new InkMap(pixels) : null };
    }

    private Texture Keep(Texture texture, Shade shade)
    {
        _textures.Add((shade, Runtime.Current.Textures.Add(texture)));
        return texture;
    }

    /// <summary>The texture made last, whatever its size.</summary>
    private protected Texture? NewestTexture(Shade shade) =>
        _textures is [.., var newest] && newest.Shade == shade ? newest.Texture : null;

    /// <summary>Draws the picture so that it fills a canvas of the given size.</summary>
    private protected abstract void Paint(SKCanvas canvas, int width, int height);

    // An exact fit is sharpest, but a picture that is resized every frame must not be rasterised every frame.
    private Texture? FindTexture(int width, Shade shade)
    {
        Texture? near = null;
        for (int i = _textures.Count - 1; i >= 0; i--)
        {
            var (textureShade, texture) = _textures[i];
            if (texture.IsReleased)
                _textures.RemoveAt(i);
            else if (textureShade == shade && texture.Width == width)
                return texture;
            else if (textureShade == shade && texture.Width > width * 0.95f && texture.Width < width * 1.4f)
                near = texture;
        }
        return _textures.Count >= ExactSizesKept ? near : null;
    }

    private void StartLoading(int width, int height, Shade shade)
    {
        _loading = true;
        var runtime = Runtime.Current;
        Task.Run(() => MakeTexture(width, height, shade)).ContinueWith(load => runtime.Post(() => Finish(load)));

        // A load that failed throws here, once, and is not tried again.
        void Finish(Task<Texture> load)
        {
            Keep(load.Result, shade);
            _loading = false;
        }
    }
}
