namespace Drumfort.Game.Progress;

// Experience, the three currencies and the fuel clock. The events fire on every write, changed or not.
public sealed partial class LocalStore
{
    public event Action? OnChangeXPCountEvent;
    public event Action? OnChangeDiamondCountEvent;
    public event Action? OnChangeCoinCountEvent;
    public event Action? OnChangeFuelCountEvent;

    public int xp
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            SaveProgress(PrefKeys.Xp, field);
            currentRank = Items.instance.GetPlayerRankFromXP(field);
            OnChangeXPCountEvent?.Invoke();
        }
    }

    /// <summary>Follows from <see cref="xp"/>, so it is not saved.</summary>
    public int currentRank
    {
        get;
        set
        {
            field = value;
            Instances.Live<UIController>()?.RefreshRankText();
        }
    }

    public int diamondCount
    {
        get;
        set
        {
            field = SaveCurrency(PrefKeys.Diamonds, value);
            OnChangeDiamondCountEvent?.Invoke();
        }
    }

    public int coinCount
    {
        get;
        set
        {
            field = SaveCurrency(PrefKeys.Coins, value);
            OnChangeCoinCountEvent?.Invoke();
        }
    }

    public int fuelCount
    {
        get;
        set
        {
            field = SaveCurrency(PrefKeys.Fuel, value);
            NotifyFuelChanged();
        }
    }

    /// <summary>Raises <see cref="OnChangeFuelCountEvent"/>; the wallet also does so when the refill starts or stops.</summary>
    public void NotifyFuelChanged() => OnChangeFuelCountEvent?.Invoke();

    /// <summary>Notes that the next unit of fuel has been in the making for that many seconds.</summary>
    public void StartFuelProduction(int elapsedTime)
    {
        StoredTime.Write(PrefKeys.FuelProductionStart, Clock.Now.AddSeconds(-elapsedTime));
        ProgressChanged();
    }

    public int GetFuelProductionTime() => StoredTime.SecondsSince(StoredTime.Read(PrefKeys.FuelProductionStart));

    /// <summary>A currency may be "no value" until it has had one; from then on it stops at 0.</summary>
    private int SaveCurrency(string key, int value)
    {
        if (value < 0 && Prefs.GetInt(key, NoValue) != NoValue)
            value = 0;
        SaveProgress(key, value);
        return value;
    }
}
