namespace Drumfort.Game.Progress;

// Unit levels and hires.
public sealed partial class LocalStore
{
    private readonly ItemKeys _levelKeys = new(PrefKeys.ItemLevelPrefix);
    private readonly ItemKeys _hiredKeys = new(PrefKeys.UnitHiredPrefix);

    /// <summary>At least 1. A unit without a saved level is given one.</summary>
    public int GetItemLevel(int itemId)
    {
        int level = Prefs.GetInt(_levelKeys[itemId], NoValue);
        if (level == NoValue)
            SetItemLevel(itemId, 1);
        return Math.Max(level, 1);
    }

    public void SetItemLevel(int itemId, int level) => SaveProgress(_levelKeys[itemId], level);

    /// <summary>Hires or dismisses a unit. A new hire takes a free slot of its deck; a dismissed one keeps its slot.</summary>
    public void HireUnit(int itemId, bool isTrue)
    {
        if (Items.instance.GetSceneItemById(itemId) is null)
            return;
        SetData(_hiredKeys[itemId], isTrue);
        if (isTrue && itemId is not (ItemIds.DrumFort or ItemIds.ExtraSlot))
            AddToDeck(itemId);
        if (Utils.IsPowerupItem(itemId))
            SetPowerup(itemId, Items.instance.powerupInitialCount);
        ProgressChanged();
        RegisterValidityForUnit(itemId);
    }

    /// <summary>Free units always count as hired. Asking about a hire that has run out ends it.</summary>
    public bool IsUnitHired(int itemId)
    {
        if (Items.instance.GetSceneItemById(itemId) is not { } unit)
            return false;
        if (unit.GetHireCost() == 0)
            return true;
        if (!HasHireFlag(itemId))
            return false;
        if (unit.validity <= 0 || !CountDownTimer.IsRegistered(ValidityId(itemId)))
            return true;

        var hire = CountDownTimer.GetCountDownTimer(ValidityId(itemId), unit.validity);
        if (hire.elapsedTime < unit.validity)
            return true;
        CountDownTimer.Deregister(hire);
        HireUnit(itemId, false);
        return false;
    }

    /// <summary>Whether the unit is the player's to use: unlocked by the campaign and hired.</summary>
    public bool OwnsUnit(int itemId) => !Utils.IsItemLocked(itemId) && IsUnitHired(itemId);

    /// <summary>Starts the clock on a unit that is hired for a limited time.</summary>
    public void RegisterValidityForUnit(int itemId)
    {
        if (
            Items.instance.GetSceneItemById(itemId) is { validity: > 0 } unit
            && !CountDownTimer.IsRegistered(ValidityId(itemId))
        )
            CountDownTimer.Register(ValidityId(itemId), unit.validity, null, null);
    }

    public bool IsTruckUnlocked(int itemId) => Items.instance.GetUnlockedTrucks().Contains(itemId);

    /// <summary>Dismisses everyone and empties the hero deck. Only special items lose their levels.</summary>
    public void ResetAllTroopsData()
    {
        var specialItems = Items.instance.GetMarketIds(ItemIds.SpecialItemMarket);
        foreach (int id in Roster.Concat(Items.instance.GetMarketIds(ItemIds.ShotMarket)).Concat(specialItems))
            HireUnit(id, false);
        foreach (int id in specialItems.Remove(ItemIds.GasMask))
            SetItemLevel(id, 1);
        SetData(DeckTypes.Heroes, "");
    }

    /// <summary>The heroes whose hires and levels travel in the cloud document.</summary>
    private static ImmutableArray<int> Roster =>
        Items.instance.GetMarketIds(ItemIds.HeroMarket).Remove(ItemIds.GasMask);

    private bool HasHireFlag(int itemId) => GetDataBool(_hiredKeys[itemId], false);

    private static string ValidityId(int itemId) => $"register_validity_{itemId}";
}
