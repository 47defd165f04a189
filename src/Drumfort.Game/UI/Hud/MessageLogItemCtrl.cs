namespace Drumfort.Game.UI;

/// <summary>One line of the battle's message log.</summary>
public sealed class MessageLogItemCtrl : Component
{
    public required Label Text { get; init; }

    public void SetMessage(string message, Color color) => (Text.Text, Text.Color) = (message, color);

    public void Remove() => Node.Destroy();
}
