namespace Drumfort.Game.UI;

/// <summary>Types out the label on its node, letter by letter, in real time.</summary>
public sealed class TeleTypeComponentCtrl : Component
{
    private const float SecondsPerLetter = 0.02f;

    private Label TextComponent => Node.Get<Label>()!;

    public void SetText(string text)
    {
        TextComponent.Text = text;
        StartTeleTypeEffect();
    }

    public void StartTeleTypeEffect()
    {
        // A reveal left running would end on its own text's length, and cut a longer one short.
        StopAllTasks();
        if (TextComponent.Text.Length > 0)
            StartTask(Reveal(TextComponent));
    }

    private static IEnumerable<Wait> Reveal(Label label)
    {
        float start = Time.RealNow;
        for (int shown = 0; shown < label.Text.Length; shown = (int)((Time.RealNow - start) / SecondsPerLetter))
        {
            label.VisibleCharacters = shown;
            yield return Wait.NextFrame;
        }
        label.VisibleCharacters = label.Text.Length;
    }
}
