namespace Drumfort.Engine.UI;

/// <summary>
/// A sprite in a rectangle. One with nine-slice borders is stretched to fill it; any other keeps its shape and is
/// centred, unless told to stretch. Without a sprite it shows nothing; see <see cref="Solid"/>.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const float ShinePeriod = 2.4f;
    private const float ShineTime = 0.6f;
    private const int ShineBands = 8;
    private const float PrefetchReach = 6;

    private bool _isSolid;

    public Sprite? Sprite { get; set; } = sprite;
    public bool Stretches { get; set; }

    /// <summary>The size of a nine-slice's borders, as a factor on how they were drawn.</summary>
    public float BorderScale { get; set; } = 1f;

    public ImageFill Fill { get; set; }
    public float FillAmount { get; set; } = 1f;
    public bool Greyscale { get; set; }

    /// <summary>A glint sweeps across now and then.</summary>
    public bool Shines { get; set; }

    /// <summary>For a large picture that scrolls into view: its pixels are made while it is still a screen or two away.</summary>
    public bool Prefetches { get; set; }

    /// <summary>A rectangle of plain colour.</summary>
    public static Image Solid(Color color) => new() { Color = color, _isSolid = true };

    protected internal override void Draw(Painter painter)
    {
        var area = Rect.LocalRect;
        if (Sprite is null && !_isSolid || FillAmount <= 0 || Color.A <= 0 || area.IsEmpty)
            return;
        bool isVisible = painter.IsVisible(area);
        if (
            !isVisible && !(Prefetches && painter.IsVisible(Engine.Rect.Around(area.Center, area.Size * PrefetchReach)))
        )
            return;

        float size = BorderScale;
        if (Sprite is { } sprite && sprite.Slice == default)
        {
            var fit = area.Size / sprite.Bounds.Size;
            size = Stretches ? MathF.Max(fit.X, fit.Y) : MathF.Min(fit.X, fit.Y);
            area = Stretches ? area : Engine.Rect.Around(area.Center, sprite.Bounds.Size * size);
        }
        area = Engine.Rect.Between(painter.Snap(area.Min), painter.Snap(area.Max));
        if (FillAmount < 1 && Fill != ImageFill.Radial)
            ClipTo(painter, area, Fill == ImageFill.FromLeft ? new(0, 0, FillAmount, 1) : new(0, 0, 1, FillAmount));

        // Never the half-size step: a picture that is small on the canvas for a moment is only popping in.
        float detail = size * Painter.Detail(MathF.Max(painter.Scale, painter.CanvasScale), painter.CanvasScale);
        var shade = Greyscale ? Shade.Grey : painter.Shade;
        if (!isVisible)
        {
            Sprite?.Prefetch(detail, shade);
            return;
        }
        Paint(painter, Sprite?.GetTexture(detail, shade), area, Color);
        if (Shines && Time.RealNow % ShinePeriod / ShineTime is < 1 and var sweep)
        {
            // Ever narrower bands on top of one another give the glint a soft edge.
            var white = Sprite?.GetTexture(detail, Shade.White);
            for (int band = ShineBands; band > 0; band--)
            {
                var share = new Vector2(0.3f * band / ShineBands, 0.84f);
                ClipTo(painter, area, Engine.Rect.Around(new Vector2(sweep * 1.3f - 0.15f, 0.54f), share));
                Paint(painter, white, area, Color.White.WithAlpha(0.05f * Color.A));
            }
        }
    }

    private static void ClipTo(Painter painter, Rect area, Rect share) =>
        painter.Clip = painter.Clip.Intersect(
            new Rect(area.At(share.Min), area.Size * share.Size).Transform(painter.Transform)
        );

    private void Paint(Painter painter, Texture? texture, Rect area, Color color)
    {
        if (painter.Clip.IsEmpty)
            return;
        if (FillAmount < 1 && Fill == ImageFill.Radial)
            PaintSlice(painter, texture, area, color);
        else if (texture is not null && Sprite!.Slice != default)
            painter.DrawSliced(texture, Sprite, area, BorderScale, color);
        else
            painter.DrawQuad(texture, area, Engine.Rect.Unit, color);
    }

    private void PaintSlice(Painter painter, Texture? texture, Rect area, Color color)
    {
        const float Eighth = 45f;
        float sweep = FillAmount * 360;
        for (float angle = 0; angle < sweep; angle += Eighth)
            painter.DrawTriangles(
                texture,
                [At(Anchor.Center), Rim(angle), Rim(MathF.Min(angle + Eighth, sweep))],
                Painter.QuadIndices.AsSpan(0, 3)
            );

        Vertex At(Vector2 share) => new(area.At(share), color, share);

        Vertex Rim(float angle)
        {
            var way = Maths.Direction(90 + angle);
            return At(Anchor.Center + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))));
        }
    }
}
