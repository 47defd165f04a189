/*
 * Splits the market's heroes between two card lists, by whether the stored deck holds them. A tap
 * on a card reaches OnClickItem, which adds the unit to the deck in the local store or takes it
 * out, and Init then redraws both lists. No copy of the deck is kept here, so each redraw reads
 * the store.
 */
namespace Drumfort.Game.UI;

/// <summary>The troops window's deck panel: the stored hero deck, and the heroes outside it.</summary>
public sealed class DeckContentsCtrl : Component
{
    public required Template<DeckItemButtonCtrl> DeckContentItem { get; init; }
    public required DataListComponentCtrl TroopsDataList { get; init; }
    public required DataListComponentCtrl UnitsItemsDataList { get; init; }

    private static LocalStore Store => LocalStore.instance;

    private static IEnumerable<int> Heroes =>
        Items.instance.GetMarketIds(ItemIds.HeroMarket).Where(id => id is not (ItemIds.GasMask or ItemIds.DrumFort));

    public void Init()
    {
        // The deck first, for an empty one takes a hero from the others.
        RenderTroops();
        RenderUnitItems();
    }

    /// <summary>
    /// Cards keep the market's order here and in the deck list, since Except and Intersect follow
    /// their first sequence.
    /// </summary>
    public void RenderUnitItems() => Show(UnitsItemsDataList, Heroes.Except(Store.GetDeck(DeckTypes.Heroes)));

    public void RenderTroops()
    {
        // Taking out the last hero therefore brings SpearMonkey in on the redraw.
        if (Store.GetDeck(DeckTypes.Heroes).Count == 0)
            Store.AddToDeck(ItemIds.SpearMonkey);
        Show(TroopsDataList, Heroes.Intersect(Store.GetDeck(DeckTypes.Heroes)));
    }

    /// <summary>A tap sends a card to the other list.</summary>
    public void OnClickItem(DeckItemButtonCtrl card)
    {
        if (card.Node.Parent == TroopsDataList.Node)
            OnClickRemoveUnitItem(card.itemId);
        else
            OnClickUnitItem(card.itemId);
    }

    public void OnClickUnitItem(int itemId)
    {
        if (!Store.IsUnitHired(itemId))
        {
            UIController.instance.ShowMessageWindow("Troop is not hired!");
            return;
        }
        Store.AddToDeck(itemId);
        Init();
    }

    public void OnClickRemoveUnitItem(int itemId)
    {
        Store.RemoveFromDeck(itemId);
        Init();
    }

    protected override void OnEnable()
    {
        // Cards ask UIController for their pictures, so nothing is drawn from here until one is
        // live.
        if (Instances.Live<UIController>() is not null)
            Init();
    }

    private void Show(DataListComponentCtrl list, IEnumerable<int> ids)
    {
        list.Replace(DeckContentItem, DeckItemButtonOptions.Rows(ids, DeckItemButtonCtrl.Type.UNIT_ITEM));
        // This dims a card and no more: a tap on an unhired unit still arrives and gets the
        // message from OnClickUnitItem.
        foreach (var (id, row) in list.items)
            ((DeckItemButtonCtrl)row).SetInteractable(!Utils.IsItemLocked(id) && Store.IsUnitHired(id));
    }
}
