namespace Drumfort.Game.UI;

/// <summary>What an <see cref="OverlayMessageWindowCtrl"/> says.</summary>
public sealed class OverlayMessageWindowOptions : ClosableWindowOptions
{
    public required string message { get; init; }
}
