/*
 * Keeps the edited deck as a list of card rows, padded with negative ids for empty places, beside
 * the list of units to pick from. Render loads both from the stored data and must run before the
 * moves. MoveToDeckList and RemoveFromDeckList change ids in place, redraw both lists and start a
 * flight; SaveDeck writes the deck back.
 */
namespace Drumfort.Game.UI;

// The deck being edited, and the units it is picked from.
public sealed partial class SelectDeckWindowCtrl
{
    private const int FirstEmptyId = -100;
    private const int FewestItemCells = 10;

    private int _deckSlotsCount;
    private List<DeckItemButtonOptions> _itemsList = [];
    private List<DeckItemButtonOptions> _deckList = [];

    public required Template<DeckItemButtonCtrl> DeckItemButton { get; init; }
    public required DataListComponentCtrl ItemsDataList { get; init; }
    public required DataListComponentCtrl DeckDataList { get; init; }

    /// <summary>Starts again from the stored deck.</summary>
    public void Render()
    {
        _deckSlotsCount = LocalStore.instance.GetSlotSCount(DeckType);
        // The deck comes first, because unit cards ask IsDeckContains for their overlay.
        RenderDeckList();
        RenderItemsList();
    }

    public void RenderDeckList()
    {
        var units = LocalStore.instance.GetDeck(DeckType).FindAll(id => !Utils.IsItemLocked(id));
        var ids = PaddedTo(_deckSlotsCount, units);
        // The offer ends once the count passes the base: with a base of 3, 3 places get it and 4
        // do not.
        if (type == Type.SHOTS && ids.Count <= Items.instance.deckSlotsShots)
            ids.Add(ItemIds.ExtraSlot);
        _deckList = DeckItemButtonOptions.Rows(ids, DeckItemButtonCtrl.Type.DECK_ITEM);
        _RenderDeckList();
        _RenderUnitDetails(units.LastOrDefault(FirstEmptyId));
    }

    public void RenderItemsList()
    {
        var units = Items
            .instance.GetUnlockedUnits(DeckType)
            .FindAll(id => LocalStore.instance.IsUnitHired(id) && id is not (ItemIds.DrumFort or ItemIds.ExtraSlot));
        _itemsList = DeckItemButtonOptions.Rows(PaddedTo(FewestItemCells, units), DeckItemButtonCtrl.Type.UNIT_ITEM);
        _RenderItemsList();
    }

    public bool IsDeckContains(int itemId) => _deckList.Exists(slot => slot.id == itemId);

    public DeckItemButtonCtrl? GetDeckRow(int itemId) => DeckDataList.GetItem(itemId) as DeckItemButtonCtrl;

    public DeckItemButtonCtrl? GetItemsRow(int itemId) => ItemsDataList.GetItem(itemId) as DeckItemButtonCtrl;

    public void MoveToDeckList(int itemId)
    {
        if (IsDeckContains(itemId) || _deckList.Count(slot => slot.HoldsUnit) >= _deckSlotsCount)
            return;
        // An empty place exists here: leaving out the offer, there are at least _deckSlotsCount
        // rows, and fewer than that hold units.
        _deckList.First(slot => slot.id < 0).id = itemId;
        _RenderDeckList();
        _RenderItemsList();
        GetDeckRow(itemId)?.TweenMoveFromItemsListToDeckList();
    }

    public void RemoveFromDeckList(int itemId)
    {
        foreach (var slot in _deckList.Where(slot => slot.id == itemId))
        {
            // The same unit may have left another slot before, and two slots with one id would show as one.
            int emptyId = -itemId;
            // Unit 7 leaves -7 behind, or -8 if -7 is taken.
            while (IsDeckContains(emptyId))
                emptyId--;
            slot.id = emptyId;
        }
        _RenderDeckList();
        _RenderItemsList();
        if (itemId > 0)
            GetItemsRow(itemId)?.TweenMoveFromDeckListToItemsList();
    }

    /// <summary>Stores the deck, unless it is empty.</summary>
    public bool SaveDeck()
    {
        // Keeps the slot order and drops empty places and the extra slot.
        List<int> deck = [.. _deckList.Where(slot => slot.HoldsUnit).Select(slot => slot.id)];
        if (deck.Count == 0)
            return false;
        LocalStore.instance.SaveDeck(deck);
        return true;
    }

    /// <summary>
    /// Two units in 5 cells are followed by -100, -99 and -98; more units than cells get no
    /// padding, and none is cut.
    /// </summary>
    private static List<int> PaddedTo(int cells, List<int> units) =>
        [.. units, .. Enumerable.Range(FirstEmptyId, Math.Max(0, cells - units.Count))];

    private void _RenderDeckList() => DeckDataList.Replace(DeckItemButton, _deckList);

    private void _RenderItemsList() => ItemsDataList.Replace(DeckItemButton, _itemsList);
}
