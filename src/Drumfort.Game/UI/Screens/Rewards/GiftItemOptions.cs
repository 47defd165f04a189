namespace Drumfort.Game.UI;

/// <summary>What a <see cref="GiftItemCtrl"/> shows.</summary>
public sealed class GiftItemOptions
{
    public int itemId { get; init; }
    public int count { get; init; }
}
