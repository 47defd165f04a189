namespace Drumfort.Game.UI;

/// <summary>The pack that a <see cref="BoosterPackPurchaseWindowCtrl"/> asks about.</summary>
public sealed class BoosterPackPurchaseWindowOptions : ClosableWindowOptions
{
    public int itemId { get; init; }

    /// <summary>Runs when the player says yes.</summary>
    public Action? OnSuccess { get; init; }
}
