namespace Drumfort.Engine.Graphics;

/// <summary>Draws a sprite with its pivot on the node, a hundred of its units to one of the node's.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the sprite is stretched to this size as a nine-slice, its pivot keeping its share.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite left and right for as far as can be seen.</summary>
    public bool RepeatsAcross { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var bounds = Painter.WorldBounds(Sprite);
        if (RepeatsAcross)
            DrawRepeated(painter, Sprite, bounds);
        else if (Size is not { } size)
            painter.DrawSprite(Sprite, Color);
        else if (new Rect(bounds.Min / bounds.Size * size, size) is var area && painter.IsVisible(area))
            painter.DrawSliced(painter.WorldTexture(Sprite), Sprite, area, 1 / Sprite.UnitsPerWorldUnit, Color);
    }

    private void DrawRepeated(Painter painter, Sprite sprite, Rect tile)
    {
        if (!Matrix3x2.Invert(painter.Transform, out var toLocal))
            return;
        var seen = painter.Clip.Transform(toLocal);
        if (!seen.Overlaps(tile with { X = seen.X }))
            return;
        var texture = painter.WorldTexture(sprite);
        for (float n = MathF.Floor((seen.X - tile.X) / tile.Width); tile.X + n * tile.Width < seen.Max.X; n++)
        {
            // Both edges come from the same sum as the neighbour's, so no hairline opens between tiles.
            var min = new Vector2(tile.X + n * tile.Width, tile.Y);
            var max = new Vector2(tile.X + (n + 1) * tile.Width, tile.Max.Y);
            painter.DrawCrisp(texture, Rect.Between(min, max), Rect.Unit, Color);
        }
    }
}
