namespace Drumfort.Game.UI;

/// <summary>The deal that the pop-up shows.</summary>
public sealed class DealPopupWindowOptions : ClosableWindowOptions
{
    public int dealId { get; init; }
}
