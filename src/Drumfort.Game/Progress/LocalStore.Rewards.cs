namespace Drumfort.Game.Progress;

// The stock of power-ups and booster packs, and when each daily reward was last claimed.
public sealed partial class LocalStore
{
    /// <summary>How long a new player waits for a daily reward's first claim.</summary>
    private const int FirstClaimDelay = 10;

    private readonly ItemKeys _powerupKeys = new(PrefKeys.PowerupPrefix);
    private readonly ItemKeys _dailyRewardKeys = new(PrefKeys.DailyRewardPrefix);

    public int GetPowerupCount(int itemId) => Prefs.GetInt(_powerupKeys[itemId]);

    /// <summary>At least one booster pack is in stock.</summary>
    public bool hasBoosterPacks => ItemIds.Boosters.Any(id => GetPowerupCount(id) > 0);

    public void SetPowerup(int itemId, int count) => SaveProgress(_powerupKeys[itemId], count);

    public void AddPowerup(int itemId, int count) =>
        SetPowerup(itemId, Maths.AddSaturating(GetPowerupCount(itemId), count));

    /// <summary>Spends one; false when there was none.</summary>
    public bool UsePowerup(int itemId)
    {
        int count = GetPowerupCount(itemId);
        SetPowerup(itemId, Math.Max(count - 1, 0));
        return count > 0;
    }

    /// <summary>Takes away every booster pack.</summary>
    public void ResetAllPowerup()
    {
        foreach (var booster in Items.instance.GetAllBoosterPackItems())
            SetPowerup(booster.itemId, 0);
    }

    public void SetRewardCollected(int rewardId, DateTime dateTime)
    {
        StoredTime.Write(_dailyRewardKeys[rewardId], dateTime);
        ProgressChanged();
    }

    public DateTime GetLastCollectedTimeOfReward(int rewardId) =>
        StoredTime.Read(_dailyRewardKeys[rewardId]) ?? GetAlmostDueTimeOfReward(rewardId);

    /// <summary>When the reward's running period began. The first look at a new or a reset reward begins it.</summary>
    public DateTime StartRewardPeriod(int rewardId)
    {
        var last = GetLastCollectedTimeOfReward(rewardId);
        if (Utils.IsDateTimeEquals(last, DateTime.MinValue))
            last = rewardId == ItemIds.FirstDailyReward ? GetAlmostDueTimeOfReward(rewardId) : Clock.Now;
        if (last != StoredTime.Read(_dailyRewardKeys[rewardId]))
            SetRewardCollected(rewardId, last);
        return last;
    }

    /// <summary>The time of a last claim that would make the reward due in a few seconds.</summary>
    public DateTime GetAlmostDueTimeOfReward(int rewardId) =>
        Clock.Now.AddSeconds(FirstClaimDelay - (Items.instance.GetDailyRewardItem(rewardId)?.time ?? 0));

    /// <summary>Marks every daily reward with the earliest time there is, which their window takes for "start over".</summary>
    public void ResetAllDailyRewardsData()
    {
        foreach (var reward in Items.instance.GetAllDailyRewards())
            SetRewardCollected(reward.itemId, DateTime.MinValue);
    }
}
