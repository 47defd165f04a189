namespace Drumfort.Game.UI;

/// <summary>The unit on an <see cref="UnlockedUnitItemCtrl"/>.</summary>
public sealed class UnlockedUnitItemOptions
{
    public int itemId { get; init; }
}
