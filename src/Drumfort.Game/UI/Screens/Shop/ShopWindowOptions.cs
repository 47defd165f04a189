namespace Drumfort.Game.UI;

/// <summary>The list that the shop opens on.</summary>
public sealed class ShopWindowOptions : ClosableWindowOptions
{
    /// <summary>One of <see cref="Data.ShopIDs"/>.</summary>
    public int marketId { get; init; }
}
