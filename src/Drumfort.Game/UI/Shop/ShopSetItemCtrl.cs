/*
 * Shows one market list, with its title, inside a longer list. SetData takes the entry's id as the
 * list id, and Refresh picks the rows and their template by it.
 */
namespace Drumfort.Game.UI;

/// <summary>A shop list under its own name, as one row of a longer list. Of the deals it shows the current one.</summary>
public sealed class ShopSetItemCtrl : UIBehaviour
{
    public required Template<ShopItemCtrl> ShopItem { get; init; }
    public required Template<ShopItemMapCtrl> ShopItemMap { get; init; }
    public required Label TitleText { get; init; }
    public required DataListComponentCtrl DataList { get; init; }
    public required Node LoadingLabel { get; init; }
    public int listId { get; private set; }

    public override void SetData(UIBehaviourOptions data)
    {
        listId = data.id;
        Refresh();
    }

    public void Refresh()
    {
        LoadingLabel.Active = false;
        // A list id without a market item gets an empty title.
        TitleText.Text = Items.instance.GetMarketItem(listId)?.name ?? "";
        DataList.Clear();
        // The deal list shows just the current deal, maps have a template of their own, and any
        // other id falls back to the plain shop item.
        DataList.SetData(
            (Data.ShopIDs)listId switch
            {
                Data.ShopIDs.DEAL_LIST => RowOf(LocalStore.instance.GetCurrentDealId()),
                Data.ShopIDs.MAP_LIST => ShopItemOptions.Rows(ShopItemMap, Items.instance.GetMarketIds(listId)),
                _ => ShopItemOptions.Rows(ShopItem, Items.instance.GetMarketIds(listId)),
            }
        );
    }

    /// <summary>
    /// Makes a list of one, using the offer's own template if it has one and ShopItem if not.
    /// </summary>
    private DataListComponentOptions RowOf(int dealId) =>
        ShopItemOptions.Rows(UIController.instance.GetShopItemPrefabOfOffer(dealId) ?? ShopItem, [dealId]);
}
