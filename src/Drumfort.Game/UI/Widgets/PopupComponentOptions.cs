namespace Drumfort.Game.UI;

/// <summary>Where a <see cref="PopupComponentCtrl"/> points, and what it lists.</summary>
public sealed class PopupComponentOptions : UIBehaviourOptions
{
    public string? title { get; init; }

    /// <summary>A place on the canvas, as <see cref="Node.Position"/> gives it.</summary>
    public Vector3 position { get; init; }
    public SpeechBubbleCtrl.Direction direction { get; init; }
    public DataListComponentOptions? listOptions { get; init; }
}
