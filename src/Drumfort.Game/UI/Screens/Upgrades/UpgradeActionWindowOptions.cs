namespace Drumfort.Game.UI;

/// <summary>Which unit an <see cref="UpgradeActionWindowCtrl"/> is about.</summary>
public sealed class UpgradeActionWindowOptions : ClosableWindowOptions
{
    public int itemId { get; init; }
}
