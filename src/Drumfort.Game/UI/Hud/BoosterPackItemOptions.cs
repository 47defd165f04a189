namespace Drumfort.Game.UI;

/// <summary>What a <see cref="BoosterPackItemCtrl"/> shows.</summary>
public sealed class BoosterPackItemOptions
{
    public const int NoTimer = -1;

    public int itemId { get; init; }
    public int count { get; init; }

    /// <summary>The seconds that a running pack has left.</summary>
    public int timer { get; init; } = NoTimer;
}
