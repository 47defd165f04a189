namespace Drumfort.Engine.UI;

/// <summary>Any part of a picture, stretched over a rectangle: one frame of a sheet, say.</summary>
public sealed class RawImage(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part shown, as fractions of the picture from its bottom left.</summary>
    public Rect Uv { get; set; } = Engine.Rect.Unit;

    protected internal override void Draw(Painter painter)
    {
        var area = Rect.LocalRect;
        if (Sprite is null || !painter.IsVisible(area))
            return;
        painter.DrawQuad(Sprite.GetTexture(MathF.Max(1, painter.CanvasScale), painter.Shade), area, Uv, Color);
    }
}
