namespace Drumfort.Engine.UI;

/// <summary>Buttons held off together, and let go together, each then as its window has set it meanwhile.</summary>
public sealed class ButtonBlock
{
    private readonly List<Button> _buttons = [];

    /// <summary>Holds these off, after letting go of any held before.</summary>
    public void Block(IEnumerable<Button> buttons)
    {
        Lift();
        _buttons.AddRange(buttons);
        _buttons.ForEach(button => button.Block());
    }

    public void Lift()
    {
        _buttons.ForEach(button => button.Unblock());
        _buttons.Clear();
    }
}
