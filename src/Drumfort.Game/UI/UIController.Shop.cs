namespace Drumfort.Game.UI;

// The shop and the windows that show a single offer.
public sealed partial class UIController
{
    public required Template<ShopWindowCtrl> ShopWindow { get; init; }
    public required Template<PurchaseItemWindowCtrl> PurchaseItemWindow { get; init; }
    public required Template<DealPopupWindowCtrl> DealPopupWindow { get; init; }
    public required Template<RemoveAdsWindowCtrl> RemoveAdsWindow { get; init; }

    /// <summary>The cards that an offer can name as its own.</summary>
    public required Template<ShopItemCtrl>[] ShopItemPrefabs { get; init; }

    public Template<ShopItemCtrl>? GetShopItemPrefabByName(string? name) =>
        Array.Find(ShopItemPrefabs, card => card.Name == name);

    /// <summary>An offer's own card template; null for an id that is no offer.</summary>
    public Template<ShopItemCtrl>? GetShopItemPrefabOfOffer(int shopItemId) =>
        GetShopItemPrefabByName(Items.instance.GetShopItem(shopItemId)?.prefabName);

    public void ShowShopWindow(Data.ShopIDs list) => ShowShopWindow((int)list);

    public void ShowShopWindow(int marketId)
    {
        CloseShopWindow();
        Show(ShopWindow, new ShopWindowOptions { marketId = marketId });
    }

    public void ShowPurchaseItemWindow(int shopItemId) =>
        Show(PurchaseItemWindow, new PurchaseItemWindowOptions { shopItemId = shopItemId });

    public void ShowDealPopupWindow(int dealId) =>
        Show(DealPopupWindow, new DealPopupWindowOptions { dealId = dealId });

    public void ShowCurrentDeal() => ShowDealPopupWindow(LocalStore.instance.GetCurrentDealId());

    public void ShowRemoveAdsWindow() => Show(RemoveAdsWindow);

    private static void CloseShopWindow() => ShopWindowCtrl.instance?.Close();
}
