namespace Drumfort.Game.UI;

/// <summary>A reward that may be multiplied.</summary>
public sealed class RewardItemOptions
{
    public int itemId { get; init; }
    public int count { get; init; }
    public int rewardMultiplyer { get; init; }
    public bool rewardUsed { get; init; }
}
