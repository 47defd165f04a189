/*
 * Buy is the entry for a tap on an offer, and FinishBuy is the sale itself, called directly or
 * after the player confirms in the purchase window. Payment comes first, and rewards, gifts and
 * linked items follow only once it has succeeded.
 */
namespace Drumfort.Game.UI;

/// <summary>Sells the shop's offers: takes the price from the wallet and grants the goods.</summary>
public static class IAPController
{
    /// <summary>Asks before spending anything; an offer that costs the wallet nothing is granted at once.</summary>
    public static void Buy(int shopItemId)
    {
        // An unknown id also goes to FinishBuy, which ends without effect.
        if (Items.instance.GetShopItem(shopItemId) is { } offer && IsPaidFromWallet(offer))
            UIController.instance.ShowPurchaseItemWindow(shopItemId);
        else
            FinishBuy(shopItemId);
    }

    public static void FinishBuy(int shopItemId)
    {
        var wallet = SceneController.instance;
        if (Items.instance.GetShopItem(shopItemId) is not { } offer)
            return;
        // UseCost both tries the payment and reports it; on false nothing is tracked or granted.
        if (IsPaidFromWallet(offer) && !wallet.UseCost(offer.cost))
            return;

        if (!string.IsNullOrEmpty(offer.analyticsEventName))
            AnalyticsController.Track(offer.analyticsEventName);
        if (offer.rewards.Count > 0 || offer.gifts.Count > 0)
        {
            wallet.GrantNow(offer.rewards);
            CollectItemCtrl.PlayJingle();
        }
        if (offer.gifts.Count > 0)
        {
            wallet.AddToEarnedGifts(offer.gifts);
            UIController.instance.ShowCollectRewardsWindow();
        }
        // A linked crate opens its window with the count; any other id is finished as an
        // achievement, and its count isn't used.
        foreach (var (itemId, count) in offer.linkedRewardItems)
        {
            if (ItemIds.IsCrate(itemId))
                UIController.instance.ShowCrateOpenWindow(itemId, count);
            else
                LocalStore.instance.FinishAchievement(itemId);
        }
    }

    /// <summary>
    /// Any cost type outside these five skips both the question in Buy and the charge in FinishBuy.
    /// </summary>
    private static bool IsPaidFromWallet(Data.ShopItemData offer) =>
        offer.cost.costType is ItemIds.Coins or ItemIds.Courage or ItemIds.Rage or ItemIds.Fuel or ItemIds.Diamonds;
}
