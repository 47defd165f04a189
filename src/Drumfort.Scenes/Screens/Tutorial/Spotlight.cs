namespace Drumfort.Scenes.Screens;

/// <summary>Darkens the whole screen but for a soft-edged pool of light in its own rectangle.</summary>
public sealed class Spotlight : Graphic
{
    private readonly Sprite _pool = Sprite.Load("tutorial/spotlight");

    protected override void Draw(Painter painter)
    {
        Matrix3x2.Invert(painter.Transform, out var fromPixels);
        var (pool, screen) = (Rect.LocalRect, painter.Clip.Transform(fromPixels));
        var (min, max) = (Vector2.Min(screen.Min, pool.Min), Vector2.Max(screen.Max, pool.Max));

        // One small texture serves every size: there is nothing sharp in it.
        painter.DrawQuad(_pool.GetTexture(1, painter.Shade), pool, Engine.Rect.Unit, Color);
        Darken(min, max with { Y = pool.Min.Y });
        Darken(min with { Y = pool.Max.Y }, max);
        Darken(pool.Min with { X = min.X }, pool.Max with { X = pool.Min.X });
        Darken(pool.Min with { X = pool.Max.X }, pool.Max with { X = max.X });

        void Darken(Vector2 from, Vector2 to) =>
            painter.DrawQuad(null, Engine.Rect.Between(from, to), Engine.Rect.Unit, Color);
    }
}
