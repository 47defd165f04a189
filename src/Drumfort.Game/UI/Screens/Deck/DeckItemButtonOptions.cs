namespace Drumfort.Game.UI;

/// <summary>A card. Its id is a unit's, the extra slot's, or negative for an empty place.</summary>
public sealed class DeckItemButtonOptions : UIBehaviourOptions
{
    public DeckItemButtonCtrl.Type type { get; init; }

    public bool HoldsUnit => id > 0 && id != ItemIds.ExtraSlot;

    public static List<DeckItemButtonOptions> Rows(IEnumerable<int> ids, DeckItemButtonCtrl.Type type) =>
        [.. ids.Select(id => new DeckItemButtonOptions { id = id, type = type })];
}
