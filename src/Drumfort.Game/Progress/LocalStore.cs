namespace Drumfort.Game.Progress;

/// <summary>The player's progress. Every change goes to the preferences at once, and most ask for a cloud save.</summary>
public sealed partial class LocalStore
{
    /// <summary>What a number that has never been saved reads as.</summary>
    private const int NoValue = -1;
    private const int FuelAfterReset = 20;

    public LocalStore() => Instances.Publish(this);

    /// <summary>Raised by <see cref="OnChangedUserData"/>: the cloud save listens here.</summary>
    public event Action? CloudSaveRequested;

    public static LocalStore instance => Instances.Get<LocalStore>();

    /// <summary>True during a load or a reset, when no write asks for a cloud save.</summary>
    public bool isLoadingUser { get; private set; }
    public string defaultName => "Player";
    public MarkedTimer markedTimer { get; } = new();

    /// <summary>The account on the game server, if there is one.</summary>
    public Data.UserData? user { get; set; }

    private static Preferences Prefs => Preferences.Current;

    /// <summary>Reads the saved progress, or sets up a new player when there is none.</summary>
    public void LoadUserData(Action? callback = null)
    {
        StoredTime.NormaliseAll(PrefKeys.HoldsTime);
        if (GetDataBool(PrefKeys.ResetRequested, false))
        {
            Log.Info("reset happened");
            ResetLocalStore();
            SetData(PrefKeys.ResetRequested, false);
        }

        isLoadingUser = true;
        // Only a save without any experience is a new player's: one value that can't be read must not wipe the rest.
        bool isFirstStart = !Prefs.Has(PrefKeys.Xp);
        ReadProgress();
        isSoundEffectsOn = GetDataBool(PrefKeys.SoundEffectsOn, true);
        isMusicOn = GetDataBool(PrefKeys.MusicOn, true);
        Log.Info($"popupads_removed: {popAdsRemoved}");
        if (isFirstStart)
            StartAfresh(InitialCount(ItemIds.Fuel));
        BringWithinLimits();
        InitDeck();
        callback?.Invoke();
        isLoadingUser = false;
    }

    /// <summary>Starts the campaign over. Played tutorials, hero and shot levels and the sound switches stay.</summary>
    public void ResetLocalStore()
    {
        isLoadingUser = true;
        StartAfresh(FuelAfterReset);
        ResetAllDailyRewardsData();
        SetPopupAdsRemoved(false);
        ResetAllTroopsData();
        ResetAllPowerup();
        Prize.ForgetDebts();
        InitDeck();
        foreach (string key in PrefKeys.Subscriptions)
            SetData(key, false);
        SetData(PrefKeys.PvpButtonClicked, false);
        isLoadingUser = false;
    }

    /// <summary>Asks for a cloud save.</summary>
    public void OnChangedUserData() => CloudSaveRequested?.Invoke();

    /// <summary>Tells the game server which game-services account this player has.</summary>
    public void LinkWithGooglePlayGames(string gpgUserId) =>
        APIController.instance.Post(
            "/user/link_gpg",
            Utils.BuildObject(json => json.WriteString("gpg_uid", gpgUserId)),
            null
        );

    // For the keys that windows and services keep for themselves. None of these asks for a cloud save.
    public void SetData(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public void SetData(string key, int value) => Prefs.SetInt(key, value);

    public void SetData(string key, string value) => Prefs.SetString(key, value);

    public int GetDataInt(string key, int def) => Prefs.GetInt(key, def);

    public string GetDataString(string key, string def) => Prefs.GetString(key, def);

    public bool GetDataBool(string key, bool def) =>
        Prefs.GetInt(key, NoValue) is var value and not NoValue ? value == 1 : def;

    /// <summary>Takes up what the store keeps at hand from the preferences, which hold the rest.</summary>
    private void ReadProgress()
    {
        xp = Prefs.GetInt(PrefKeys.Xp, NoValue);
        diamondCount = Prefs.GetInt(PrefKeys.Diamonds, NoValue);
        coinCount = Prefs.GetInt(PrefKeys.Coins, NoValue);
        fuelCount = Prefs.GetInt(PrefKeys.Fuel, NoValue);
        campaignWins = Prefs.GetInt(PrefKeys.CampaignWins, NoValue);
        popAdsRemoved = GetDataBool(PrefKeys.PopupAdsRemoved, false);
    }

    private void StartAfresh(int fuel)
    {
        xp = 0;
        fuelCount = fuel;
        diamondCount = InitialCount(ItemIds.Diamonds);
        coinCount = InitialCount(ItemIds.Coins);
        campaignWins = 0;
    }

    /// <summary>Writes a number that is part of the player's progress.</summary>
    private void SaveProgress(string key, int value)
    {
        Prefs.SetInt(key, value);
        ProgressChanged();
    }

    private void ProgressChanged()
    {
        if (!isLoadingUser)
            OnChangedUserData();
    }

    private static int InitialCount(int resourceId) => Items.instance.GetResourceItem(resourceId)?.initialCount ?? 0;
}
