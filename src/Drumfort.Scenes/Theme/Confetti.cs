/*
 * Creates its pieces once, under the origin node, and gives each a random velocity and spin that
 * stay fixed. Pose then works out each piece from t alone, with nothing carried over between
 * calls, so a clip may replay it or jump to any point.
 */
namespace Drumfort.Scenes.Theme;

/// <summary>Sparkles and scraps that fly up and out from a point and fall, posed by a clip.</summary>
public sealed class Confetti
{
    private static readonly Color[] Colors = [Palette.Gold, Palette.Sky, Color.White, Palette.Leaf, Palette.Red];

    private readonly (UiNode Node, Vector2 Velocity, float Spin)[] _pieces;
    private readonly float _fall;

    public Confetti(UiNode origin, float reach, int count)
    {
        _fall = reach * 0.45f;
        _pieces = [.. Enumerable.Range(0, count).Select(AddPiece)];
        // Hides the new pieces until a clip poses them.
        Pose(0);

        (UiNode, Vector2, float) AddPiece(int index)
        {
            float size = reach * Rng.Cosmetic(0.07f, 0.13f);
            var piece =
                index % 2 == 0
                    ? origin.AddImage("ui/sparkle", size)
                    : origin.AddRect("Scrap").Sized(size * 0.55f, size * 0.3f).Add(Image.Solid(Color.White));
            // Spreads the pieces evenly over a fan from -10 to 190 degrees. With a count of 10 the
            // first leaves at 0, the next at 20 and the last at 180.
            var direction = Maths.Direction(float.Lerp(-10, 190, (index + 0.5f) / count));
            return (
                piece.Tinted(Colors[index % Colors.Length]).Rect,
                direction * reach * Rng.Cosmetic(0.5f, 1.3f),
                Rng.Cosmetic(-540, 540)
            );
        }
    }

    /// <summary>Nothing shows at 0 or at 1.</summary>
    public void Pose(float t)
    {
        foreach (var (node, velocity, spin) in _pieces)
        {
            node.Active = t is > 0 and < 1;
            // The outward flight slows down while the drop grows with the square of t, so pieces
            // rise first and then sink.
            node.AnchoredPosition = velocity * Ease.OutCubic(t) - new Vector2(0, _fall * t * t);
            // Full size until t = 0.7, then shrinking to nothing at 1.
            node.LocalScale = new Vector2(1 - Maths.Progress(0.7f, 1, t));
            node.Rotation = spin * t;
        }
    }
}
