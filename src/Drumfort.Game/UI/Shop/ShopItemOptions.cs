namespace Drumfort.Game.UI;

/// <summary>An entry of a shop list.</summary>
public sealed class ShopItemOptions : UIBehaviourOptions
{
    /// <summary>Its position, which delays its pop.</summary>
    public int index { get; init; }

    public static DataListComponentOptions Rows(Template row, IEnumerable<int> ids) =>
        new() { prefab = row, list = [.. ids.Select((id, index) => new ShopItemOptions { id = id, index = index })] };
}
