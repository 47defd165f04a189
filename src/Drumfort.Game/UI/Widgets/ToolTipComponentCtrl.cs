namespace Drumfort.Game.UI;

/// <summary>A bubble with a line or two of text.</summary>
public sealed class ToolTipComponentCtrl : SpeechBubbleCtrl
{
    public required Label Text { get; init; }

    public void SetData(string message, Direction direction)
    {
        Text.Text = message;
        LieTowards(direction);
    }
}
