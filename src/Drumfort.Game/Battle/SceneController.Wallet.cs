namespace Drumfort.Game.Battle;

// The one gateway for paying and being paid, in battle and in the menus.
public sealed partial class SceneController
{
    /// <summary>
    /// Rewards that are due but not yet in the player store, by resource id. They are on record as owed from the
    /// moment they are earned, so a game that is cut off pays them at its next start.
    /// </summary>
    public OrderedDictionary<int, int>? earnedRewards { get; private set; }

    /// <summary>Shop gifts waiting for the collected-rewards window.</summary>
    public OrderedDictionary<int, int>? earnedGifts { get; set; }

    // Whoever owns a doubler has it in every battle, so the map reads the same pay as the victory.
    public bool xpDoublerActivated => Store.OwnsUnit(ItemIds.XpDoubler);
    public bool coinDoublerActivated => Store.OwnsUnit(ItemIds.CoinDoubler);

    /// <summary>The next unit of fuel is on its way.</summary>
    public bool fuelRefilling => _fuelTimer is { IsRunning: true };

    private TimerHandle? _fuelTimer;

    private static LocalStore Store => LocalStore.instance;

    /// <summary>
    /// Adds an amount to the player store, or takes it away when it is negative. An id that is no resource or booster
    /// pack is dropped.
    /// </summary>
    public static void Grant(int itemId, int count)
    {
        switch (itemId)
        {
            case ItemIds.ProductionBooster or ItemIds.ShieldBooster or ItemIds.AttackBooster:
                Store.AddPowerup(itemId, count);
                break;
            case ItemIds.Coins:
                Store.coinCount = Maths.AddSaturating(Store.coinCount, count);
                break;
            case ItemIds.Experience:
                Store.xp = Maths.AddSaturating(Store.xp, count);
                break;
            case ItemIds.Fuel:
                Store.fuelCount = Maths.AddSaturating(Store.fuelCount, count);
                break;
            case ItemIds.Diamonds:
                Store.diamondCount = Maths.AddSaturating(Store.diamondCount, count);
                break;
        }
    }

    /// <summary>Whether a cost could be paid now. Fuel is never asked about in advance, only paid.</summary>
    public bool IsCostAvailable(int costType, int cost) =>
        cost <= 0
        || costType switch
        {
            ItemIds.Coins => Store.coinCount >= cost,
            ItemIds.Diamonds => Store.diamondCount >= cost,
            ItemIds.Courage => currentCouragePoints >= cost,
            ItemIds.Rage => currentRagePoints >= cost,
            _ => false,
        };

    public bool IsCostAvailable(Data.CostData cost) => IsCostAvailable(cost.costType, cost.cost);

    /// <summary>Pays a cost, or returns false. Being short of coins or diamonds opens their shop list.</summary>
    public bool UseCost(int costType, int cost)
    {
        if (cost <= 0)
            return true;
        if (costType == ItemIds.Fuel ? Store.fuelCount < cost : !IsCostAvailable(costType, cost))
        {
            if (costType is ItemIds.Coins or ItemIds.Diamonds)
                UIController.instance.ShowShopWindow(
                    costType == ItemIds.Coins ? Data.ShopIDs.COIN_LIST : Data.ShopIDs.DIAMOND_LIST
                );
            return false;
        }

        if (costType == ItemIds.Courage)
            currentCouragePoints -= cost;
        else if (costType == ItemIds.Rage)
            currentRagePoints -= cost;
        else
            Grant(costType, -cost);
        if (costType == ItemIds.Fuel)
            StartRefillFuel();
        return true;
    }

    public bool UseCost(Data.CostData? cost) => cost is null || UseCost(cost.costType, cost.cost);

    public void AddToEarnedRewards(IReadOnlyDictionary<int, int>? rewards)
    {
        Prize.Owe(rewards);
        earnedRewards = Add(earnedRewards, rewards);
    }

    public void AddToEarnedGifts(IReadOnlyDictionary<int, int>? gifts) => earnedGifts = Add(earnedGifts, gifts);

    /// <summary>Applies the earned rewards to the player store, and forgets them.</summary>
    public void CollectEarnedRewards()
    {
        // Paid as the wallet pays, which drops what is no resource: crates included.
        foreach (var reward in TakeEarnedRewards())
        {
            if (reward.Settle())
                Grant(reward.itemId, reward.count);
        }
    }

    /// <summary>Hands the earned rewards over, still owed, to whoever pays them, and forgets them.</summary>
    public List<Prize> TakeEarnedRewards()
    {
        var rewards = Prize.OnRecord(earnedRewards);
        earnedRewards = null;
        return rewards;
    }

    public void CheckAndUpdateEarnedRewards()
    {
        if (earnedRewards is { Count: > 0 })
            CollectEarnedRewards();
    }

    /// <summary>How the menus pay out: at once, together with whatever else has been earned.</summary>
    public void GrantNow(IReadOnlyDictionary<int, int>? rewards)
    {
        AddToEarnedRewards(rewards);
        CheckAndUpdateEarnedRewards();
    }

    public void GrantNow(int itemId, int count) => GrantNow(new Dictionary<int, int> { [itemId] = count });

    public bool HireTroop(int itemId)
    {
        if (Items.instance.GetSceneItemById(itemId) is not { } unit || !UseCost(unit.hireCost))
            return false;
        Store.HireUnit(itemId, true);
        GrantNow(unit.hireRewards);
        return true;
    }

    public void UpgradeItem(int itemId) => Store.SetItemLevel(itemId, Store.GetItemLevel(itemId) + 1);

    /// <summary>Credits the fuel made since the stored start, and sets the timer for the next unit.</summary>
    public void CheckFuel()
    {
        _fuelTimer?.Cancel();
        var fuel = Resource(ItemIds.Fuel);
        if (Store.fuelCount >= fuel.max)
            return;

        int period = Math.Max(1, (int)fuel.productionTime);
        var (made, running) = Math.DivRem(Store.GetFuelProductionTime(), period);
        if (made > 0)
            Store.fuelCount = Math.Min(Maths.AddSaturating(Store.fuelCount, made), fuel.max);
        if (Store.fuelCount < fuel.max)
        {
            // With no start stored (a low count that came from the cloud), production would otherwise never begin.
            if (made > 0 || running == 0)
                Store.StartFuelProduction(running);
            _fuelTimer = CallAfter(period - running, CheckFuel);
        }
        Store.NotifyFuelChanged();
    }

    public void StartRefillFuel()
    {
        if (fuelRefilling || Store.fuelCount >= Resource(ItemIds.Fuel).max)
            return;
        Store.StartFuelProduction(0);
        CheckFuel();
    }

    private static Data.ResourceItemData Resource(int itemId) => Items.instance.GetResourceItem(itemId)!;

    private static OrderedDictionary<int, int>? Add(
        OrderedDictionary<int, int>? total,
        IReadOnlyDictionary<int, int>? more
    )
    {
        if (more is null)
            return total;
        total ??= [];
        foreach (var (itemId, count) in more)
            total[itemId] = Maths.AddSaturating(total.GetValueOrDefault(itemId), count);
        return total;
    }
}
