namespace Drumfort.Game.UI;

/// <summary>An entry of a shop list.</summary>
public sealed class ShopItemOptions : UIBehaviourOptions
{
    /// <summary>Its position, which delays its pop.</summary>
    public int index { get; init; }

    public static List<ShopItemOptions> Rows(IEnumerable<int> ids) =>
        [.. ids.Select((id, index) => new ShopItemOptions { id = id, index = index })];
}
