namespace Drumfort.Game.UI;

/// <summary>The question of an <see cref="AlertWindowCtrl"/> and its two answers.</summary>
public sealed class AlertWindowOptions : ClosableWindowOptions
{
    public required string alerttitle { get; init; }
    public required string message { get; init; }
    public required string button1String { get; init; }
    public required string button2String { get; init; }
    public Action? button1Callback { get; init; }
    public Action? button2Callback { get; init; }
    public bool enableCloseButton { get; init; }
}
