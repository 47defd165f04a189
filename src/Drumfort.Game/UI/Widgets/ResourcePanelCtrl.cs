/*
 * Shows the count, bar and timer of the resource named by resourceItemId. Start draws it once,
 * then subscribes Refresh to the change event of that resource and stores the matching
 * unsubscription for OnDestroy. Courage and rage are read from the battle, the other counts from
 * LocalStore, and the caps and levels from Items. A click grants some of the resource when
 * IsDevelopment is set; otherwise coins and diamonds lead to the shop and the other handlers do
 * nothing.
 */
namespace Drumfort.Game.UI;

/// <summary>The live counter of one resource, on the menus' bar or on the battle HUD.</summary>
public sealed class ResourcePanelCtrl : Component
{
    private const int DeveloperMoney = 50;
    private const int DeveloperPoints = 10;

    /// <summary>
    /// Undoes the one subscription made in Start; null if Start returned early or the id has no
    /// case there.
    /// </summary>
    private Action? _unsubscribe;

    public required int resourceItemId { get; init; }
    public Label? CountText { get; init; }
    public ProgressPanelCtrl? Progress { get; init; }

    /// <summary>Courage only: the cap of the next courage level.</summary>
    public ProgressPanelCtrl? NextLevelProgress { get; init; }

    /// <summary>Courage only: the cap in force.</summary>
    public ProgressPanelCtrl? Pin { get; init; }

    /// <summary>Fuel only: the time to the next refill.</summary>
    public CountDownTimerCtrl? Timer { get; init; }

    private static LocalStore Store => LocalStore.instance;
    private static SceneController Battle => SceneController.instance;
    private Data.ResourceItemData? Resource => Items.instance.GetResourceItem(resourceItemId);
    /// <summary>
    /// Zero for an id that is no resource. The shares below are float divisions, so a zero cap
    /// gives NaN or infinity, which SetProgress copes with, and not an exception.
    /// </summary>
    private int Max => Resource?.max ?? 0;

    public void Refresh()
    {
        // Coins and diamonds have no cap to measure against and never set the bar again, so it
        // stays empty for them.
        Progress?.SetProgress(0);
        switch (resourceItemId)
        {
            case ItemIds.Coins:
                _SetCount(Store.coinCount);
                break;
            case ItemIds.Diamonds:
                _SetCount(Store.diamondCount);
                break;
            case ItemIds.Courage:
                ShowCourage();
                break;
            case ItemIds.Rage:
                ShowFilled(Battle.currentRagePoints);
                break;
            case ItemIds.Experience:
                ShowExperience();
                break;
            case ItemIds.Fuel:
                ShowFuel();
                break;
        }
    }

    public void _SetCount(int count) => CountText?.Text = $"{count}";

    public void OnClickCoinResourcePanel()
    {
        if (__Config.IsDevelopment)
            SceneController.Grant(ItemIds.Coins, DeveloperMoney);
        else
            OpenShop(Data.ShopIDs.COIN_LIST);
    }

    public void OnClickDiamondResourcePanel()
    {
        if (__Config.IsDevelopment)
            SceneController.Grant(ItemIds.Diamonds, DeveloperMoney);
        else
            OpenShop(Data.ShopIDs.DIAMOND_LIST);
    }

    public void OnClickFuelResourcePanel()
    {
        // The clamp holds the count at the cap: with a Max of 10, a count of 10 becomes 11 and is
        // cut back to 10.
        if (__Config.IsDevelopment)
            Store.fuelCount = Math.Clamp(Maths.AddSaturating(Store.fuelCount, 1), 0, Max);
    }

    public void OnClickCourageResourcePanel()
    {
        if (__Config.IsDevelopment)
            Battle.currentCouragePoints += DeveloperPoints;
    }

    public void OnClickRageResourcePanel()
    {
        if (__Config.IsDevelopment)
            Battle.currentRagePoints += DeveloperPoints;
    }

    protected override void Start()
    {
        // Refresh reads the battle and the shop needs the UI, so without both the panel neither
        // draws nor subscribes.
        if (Instances.Live<SceneController>() is not { } battle || Instances.Live<UIController>() is null)
            return;
        Refresh();
        // The lambdas capture this store and battle instead of asking for the instance again, so
        // that OnDestroy detaches from the same objects even if the live ones have changed or
        // gone.
        var store = Store;
        switch (resourceItemId)
        {
            case ItemIds.Courage:
                battle.OnChangeCouragePointsCountEvent += Refresh;
                _unsubscribe = () => battle.OnChangeCouragePointsCountEvent -= Refresh;
                break;
            case ItemIds.Rage:
                battle.OnChangeRagePointsEvent += Refresh;
                _unsubscribe = () => battle.OnChangeRagePointsEvent -= Refresh;
                break;
            case ItemIds.Coins:
                store.OnChangeCoinCountEvent += Refresh;
                _unsubscribe = () => store.OnChangeCoinCountEvent -= Refresh;
                break;
            case ItemIds.Diamonds:
                store.OnChangeDiamondCountEvent += Refresh;
                _unsubscribe = () => store.OnChangeDiamondCountEvent -= Refresh;
                break;
            case ItemIds.Experience:
                store.OnChangeXPCountEvent += Refresh;
                _unsubscribe = () => store.OnChangeXPCountEvent -= Refresh;
                break;
            case ItemIds.Fuel:
                store.OnChangeFuelCountEvent += Refresh;
                _unsubscribe = () => store.OnChangeFuelCountEvent -= Refresh;
                break;
        }
    }

    protected override void OnDestroy() => _unsubscribe?.Invoke();

    // The bar lies over every window, but it must not bury the shop's own dialogs or open one between two screens.
    private static void OpenShop(Data.ShopIDs list)
    {
        // With no window on top nothing opens. With the shop on top, its list is replaced; with a
        // dialog on top of an open shop, the click is ignored; with any other window on top and no
        // shop open, the shop opens.
        if (
            WindowController.instance.TopWindow is { } top
            && (top is ShopWindowCtrl || ShopWindowCtrl.instance is not { IsOpen: true })
        )
            UIController.instance.ShowShopWindow(list);
    }

    private void ShowFilled(int count)
    {
        _SetCount(count);
        // The cast keeps this from being an integer division, which would give 0 for any count
        // below the cap: 30 of 120 is 0.25.
        Progress?.SetProgress((float)count / Max);
    }

    private void ShowCourage()
    {
        ShowFilled(Battle.currentCouragePoints);
        // The count, the pin and the next level's cap are all shares of the same Max, so the bars
        // can be read against each other. With a Max of 200, a limit of 50 puts the pin at 0.25.
        Pin?.SetProgress((float)Battle.GetCouragePointsStagedLimit() / Max);
        Pin?.SetText($"{Battle.GetCouragePointsStagedLimit()}");
        // Past the last level there is no item, and the bar keeps the share it had.
        if (Items.instance.GetCouragePointsLevelItem(Battle.currentCouragePointsLevel + 1) is { } next)
            NextLevelProgress?.SetProgress((float)next.limit / Max);
    }

    private void ShowExperience()
    {
        int xp = Store.xp;
        int rank = Items.instance.GetPlayerRankFromXP(xp);
        int reached = Items.instance.GetPlayerLevelItem(rank)?.requiredXP ?? 0;
        // At the top rank there is nothing left to reach, and the bar stays full.
        int? next = Items.instance.GetPlayerLevelItem(rank + 1)?.requiredXP;
        CountText?.Text = next is null ? $"{xp}" : $"{xp}/{next}";
        // The bar covers only the present rank, from the XP that reached it to the XP the next one
        // requires, while the text gives the total.
        Progress?.SetProgress(Maths.Progress(reached, next ?? reached, xp));
    }

    private void ShowFuel()
    {
        CountText?.Text = $"{Store.fuelCount}/{Max}";
        Progress?.SetProgress((float)Store.fuelCount / Max);
        if (Timer is null || Resource is not { productionTime: > 0 and var period })
            return;
        // The countdown is hidden when no refill is running or the tank is full, though its time
        // is still set below.
        Timer.Node.Active = Battle.fuelRefilling && Store.fuelCount < Max;
        int elapsed = Store.GetFuelProductionTime();
        // The time left in the current period. With a period of 300 and 700 elapsed, 700 / 300
        // truncates to 2, and 300 * 3 - 700 leaves 200. An exact multiple such as 600 gives a
        // whole period of 300, not 0.
        Timer.SetTime((int)period * ((int)(elapsed / period) + 1) - elapsed);
    }
}
