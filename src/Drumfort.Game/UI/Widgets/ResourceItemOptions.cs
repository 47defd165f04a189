namespace Drumfort.Game.UI;

/// <summary>An amount of a resource.</summary>
public sealed class ResourceItemOptions
{
    public int itemId { get; init; }
    public int count { get; init; }
}
