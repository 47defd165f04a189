/*
 * Shows one shop list as a titled row with an inner list of cards. SetData keeps the list's id and
 * Refresh builds the cards from it. An expiring deal card calls Refresh again, which asks the
 * store for the current deal.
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
        TitleText.Text = Items.instance.GetMarketItem(listId)?.name ?? "";
        if ((Data.ShopIDs)listId == Data.ShopIDs.DEAL_LIST)
        {
            int dealId = LocalStore.instance.GetCurrentDealId();
            // The deal's own card is used if it names one, else the common card.
            DataList.Replace(
                UIController.instance.GetShopItemPrefabOfOffer(dealId) ?? ShopItem,
                ShopItemOptions.Rows([dealId])
            );
            return;
        }
        // Map rows are only holders: each puts in the card that its offer names, so one list can
        // mix card designs.
        Template card = (Data.ShopIDs)listId == Data.ShopIDs.MAP_LIST ? ShopItemMap : ShopItem;
        DataList.Replace(card, ShopItemOptions.Rows(Items.instance.GetMarketIds(listId)));
    }
}
