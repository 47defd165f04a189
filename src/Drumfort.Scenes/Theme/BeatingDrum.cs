/*
 * Builds a stand with a drum and two sticks, each posed by its own loop; the periods all derive
 * from one beat, which keeps them in step.
 */
namespace Drumfort.Scenes.Theme;

/// <summary>The sign that the game is busy: two sticks beating the war drum.</summary>
public static class BeatingDrum
{
    private const float Beat = 0.36f;

    public static UiNode AddBeatingDrum(this UiNode parent, float width)
    {
        var stand = parent.AddRect("Drum").Sized(width, width * 0.87f);
        var drum = stand.AddImage("ui/drum", width, stand.Height).At(Anchor.Bottom).Rect;
        // The squash is strongest at t = 0, wider and flatter, and has eased away by 1.
        drum.Looping(Beat, t => drum.LocalScale = Vector2.One + new Vector2(0.04f, -0.06f) * Ease.InQuad(1 - t));
        AddStick(side: -1, phase: 0);
        AddStick(side: 1, phase: 0.5f);
        return stand;

        void AddStick(float side, float phase)
        {
            var stick = stand.AddImage("ui/drumstick", width * 0.24f, width * 0.7f).Rect;
            stick.At(Anchor.Top, side * width * 0.72f, width * 0.04f).Pivot = Anchor.Bottom;
            // A stick's cycle is two beats long and the phases lie half a cycle apart, so the
            // sticks alternate. The remainder wraps 0.75 + 0.5 to 0.25.
            stick.Looping(2 * Beat, t => stick.Rotation = side * (104 - 52 * Ease.Arch((t + phase) % 1)));
        }
    }
}
