namespace Drumfort.Game.UI;

/// <summary>The offer that the player is asked about.</summary>
public sealed class PurchaseItemWindowOptions : ClosableWindowOptions
{
    public int shopItemId { get; init; }
}
