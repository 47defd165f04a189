namespace Drumfort.Game.Progress;

// The deal on offer, and what the shop grants besides goods.
public sealed partial class LocalStore
{
    public bool popAdsRemoved { get; private set; }

    /// <summary>The position of the deal on offer in the deal list. Asking starts its timer, or moves on if it has run out.</summary>
    public int GetCurrentDealIndex()
    {
        var deals = Items.instance.GetMarketIds((int)Data.ShopIDs.DEAL_LIST);
        int index = Prefs.GetInt(PrefKeys.DealIndex);
        if (index < 0 || index >= deals.Length)
            index = 0;
        if (deals.IsEmpty || Items.instance.GetShopItem(deals[index]) is not { } deal)
            return index;

        float elapsed = markedTimer.GetElapsedTime(PrefKeys.DealTimerPrefix + deal.id);
        bool expired = deal.offerTime <= elapsed;
        if (expired)
            index = (index + 1) % deals.Length;
        if (expired || elapsed == 0)
            markedTimer.ResetTimer(PrefKeys.DealTimerPrefix + Items.instance.GetShopItem(deals[index])?.id);
        Prefs.SetInt(PrefKeys.DealIndex, index);
        return index;
    }

    /// <summary>The offer at <see cref="GetCurrentDealIndex"/>; -1 if there are no deals.</summary>
    public int GetCurrentDealId() =>
        Items.instance.GetMarketIds((int)Data.ShopIDs.DEAL_LIST) is { IsEmpty: false } deals
            ? deals[GetCurrentDealIndex()]
            : -1;

    public void FinishAchievement(int id)
    {
        if (id == ItemIds.Achievements.HireTiger)
            HireUnit(ItemIds.Tiger, true);
        else if (id == ItemIds.Achievements.RemoveAds)
            RemovePopupAds();
    }

    public void RemovePopupAds()
    {
        SetPopupAdsRemoved(true);
        ProgressChanged();
        Log.Info("popup ads removed!");
        RemoveAdsWindowCtrl.instance?.Close();
        MissionsWindowCtrl.instance?.Refresh();
    }

    private void SetPopupAdsRemoved(bool removed)
    {
        popAdsRemoved = removed;
        SetData(PrefKeys.PopupAdsRemoved, removed);
    }
}
