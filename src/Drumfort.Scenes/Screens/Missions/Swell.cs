namespace Drumfort.Scenes.Screens;

/// <summary>Rows of wave crests that rise, drift and sink. Nearer rows are larger and pass faster as the map scrolls.</summary>
public sealed class Swell : Graphic
{
    private const int Rows = 13;
    private const float Period = 4.5f;
    private const float Drift = 26;

    private readonly Sprite _crest = Sprite.Load("map/crest");

    /// <summary>How far the islands have moved to the left.</summary>
    public float Scroll { get; set; }

    protected override void Draw(Painter painter)
    {
        var sea = Rect.LocalRect;
        var texture = painter.CanvasTexture(_crest);
        for (int row = 0; row < Rows; row++)
        {
            float nearness = MathF.Pow((row + 1f) / Rows, 1.5f);
            var size = _crest.Bounds.Size * float.Lerp(0.3f, 1.1f, nearness);
            float gap = size.X * 3.2f;
            float passed = Scroll * float.Lerp(0.35f, 1.3f, nearness);
            for (int column = (int)MathF.Floor(passed / gap) - 2; column * gap < passed + sea.Width + gap; column++)
            {
                float scatter = Scatter(row, column);
                float age = (Time.RealNow / Period + scatter * 7) % 1;
                float height = Ease.Arch(age);
                var place = new Vector2(
                    sea.X + (column + scatter * 0.7f) * gap - passed + age * Drift,
                    sea.Max.Y - sea.Height * nearness + size.Y * (height * 0.4f + scatter - 0.5f)
                );
                painter.DrawQuad(texture, Engine.Rect.Around(place, size), Engine.Rect.Unit, Color.Faded(height));
            }
        }
    }

    /// <summary>A number from 0 to 1 that is always the same for the same crest.</summary>
    private static float Scatter(int row, int column) =>
        MathF.Abs(MathF.Sin(row * 12.9f + column * 78.2f) * 437.5f) % 1;
}
