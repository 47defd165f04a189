namespace Drumfort.Game.Progress;

// Taking over the progress in a cloud document. The document comes from outside, so it is checked whole first.
public sealed partial class LocalStore
{
    /// <summary>Whether a text is a document that <see cref="SetUserData(string)"/> would take.</summary>
    public bool IsValidUserData(string text)
    {
        try
        {
            CheckUserData(JsonElement.Parse(text));
            return true;
        }
        catch (Exception error) when (error is JsonException || Utils.IsBadJsonValue(error))
        {
            return Refuse(error);
        }
    }

    /// <summary>Applies a document's text. A malformed one changes nothing and gives false.</summary>
    public bool SetUserData(string text) => IsValidUserData(text) && SetUserData(JsonElement.Parse(text));

    /// <summary>
    /// Applies a document whole, or not at all: one with a value of the wrong kind, or one that fails on the way in for
    /// any other reason, changes nothing and gives false.
    /// </summary>
    public bool SetUserData(JsonElement data)
    {
        try
        {
            CheckUserData(data);
        }
        catch (Exception error) when (Utils.IsBadJsonValue(error))
        {
            return Refuse(error);
        }

        // The check can't foresee everything that applying does, and half a document is corrupted progress.
        var before = Prefs.Copy();
        try
        {
            ApplyUserData(data);
            return true;
        }
        catch (Exception error)
        {
            Prefs.Restore(before);
            ReadProgress();
            return Refuse(error);
        }
    }

    private void ApplyUserData(JsonElement data)
    {
        var read = new RecordReader(data);
        xp = read.Int(PrefKeys.Xp);
        fuelCount = read.Int(PrefKeys.Fuel, FuelAfterReset);
        if (read.Text(PrefKeys.FuelProductionStart) is { Length: > 0 } fuelStart)
            SetData(PrefKeys.FuelProductionStart, StoredTime.Normalise(fuelStart));
        diamondCount = read.Int(PrefKeys.Diamonds, NoValue);
        coinCount = read.Int(PrefKeys.Coins, NoValue);
        SetDailyRewardsFromData(read.Node(DailyRewardsMember));
        campaignWins = read.Int(PrefKeys.CampaignWins);
        SetAllTroopsData(read.Node(TroopsMember));
        SetPowerupData(read.Node(PowerupsMember));
        SetPopupAdsRemoved(read.Flag(PrefKeys.PopupAdsRemoved));
        foreach (string key in PrefKeys.Subscriptions)
            SetData(key, read.Flag(key));

        if (diamondCount < 0)
            diamondCount = InitialCount(ItemIds.Diamonds);
        if (coinCount < 0)
            coinCount = InitialCount(ItemIds.Coins);
        if (fuelCount < 0)
            fuelCount = InitialCount(ItemIds.Fuel);
    }

    /// <summary>Only heroes travel in the document, so hires whatever else its victories have unlocked.</summary>
    public void CatchUpOnUnlocks(int winsBefore)
    {
        var items = Items.instance;
        for (int mission = winsBefore + 1; mission <= Math.Min(campaignWins, items.missionsCount); mission++)
        {
            if (items.GetUnlockItem(mission) is var unlocked && !Roster.Contains(unlocked))
                HireUnit(unlocked, true);
        }
        InitDeck();
    }

    /// <summary>Takes the hires, the levels and the hero deck. A part that the data lacks stays as it is.</summary>
    public void SetAllTroopsData(JsonElement? data)
    {
        if (Utils.GetObject(data, [HiredMember]) is { } hired)
        {
            foreach (int id in Roster)
                HireUnit(id, Utils.GetBool(hired, [$"{id}"], false));
        }
        if (Utils.GetObject(data, [LevelsMember]) is { } levels)
        {
            foreach (int id in Roster)
                SetItemLevel(id, Utils.GetInt(levels, [_levelKeys[id]], 0));
        }
        if (Utils.GetString(data, [DeckMember], null) is { } deck)
            SetData(DeckTypes.Heroes, deck);
    }

    public void SetPowerupData(JsonElement? data)
    {
        if (data is not { } counts)
        {
            ResetAllPowerup();
            return;
        }
        foreach (JsonProperty count in _powerupKeys.MembersOf(counts))
            SetData(count.Name, RecordReader.Amount(count, PowerupsMember));
    }

    public void SetDailyRewardsFromData(JsonElement? data)
    {
        if (data is not { } times)
        {
            ResetAllDailyRewardsData();
            return;
        }
        foreach (JsonProperty time in _dailyRewardKeys.MembersOf(times))
            SetData(time.Name, StoredTime.Normalise(time.Value.GetString() ?? ""));
    }

    /// <summary>
    /// Reads everything that applying the document will read, so that a value of the wrong kind, or one beyond what
    /// the game can hold, throws before any write.
    /// </summary>
    private void CheckUserData(JsonElement data)
    {
        if (data.ValueKind != JsonValueKind.Object)
            throw new FormatException("the document must be an object");
        var read = new RecordReader(data);
        (string Key, ValueRange Limits)[] numbers =
        [
            (PrefKeys.Xp, Counts),
            (PrefKeys.Fuel, Currencies),
            (PrefKeys.Diamonds, Currencies),
            (PrefKeys.Coins, Currencies),
            (PrefKeys.CampaignWins, Wins),
            (PrefKeys.PopupAdsRemoved, Flags),
            .. PrefKeys.Subscriptions.Select(key => (key, Flags)),
            .. Roster.Select(id => ($"{TroopsMember}.{HiredMember}.{id}", Flags)),
            .. Roster.Select(id => ($"{TroopsMember}.{LevelsMember}.{_levelKeys[id]}", Levels(id))),
        ];
        foreach (var (key, limits) in numbers)
        {
            read.Int(key);
            CheckNumber(key, read.Node(key), limits);
        }
        read.Text(PrefKeys.FuelProductionStart);
        if (!IsDeckWithin(DeckTypes.Heroes, read.Text($"{TroopsMember}.{DeckMember}")))
            throw new FormatException("the deck names something that is no hero");
        if (read.Node(PowerupsMember) is { } counts)
        {
            foreach (JsonProperty count in _powerupKeys.MembersOf(counts))
            {
                RecordReader.Amount(count, PowerupsMember);
                CheckNumber(count.Name, count.Value, Counts);
            }
        }
        if (read.Node(DailyRewardsMember) is { } times)
        {
            foreach (JsonProperty time in _dailyRewardKeys.MembersOf(times))
                time.Value.GetString();
        }
    }

    /// <summary>A number that is there must lie within its limits. One of another kind has thrown already.</summary>
    private static void CheckNumber(string key, JsonElement? number, ValueRange limits)
    {
        if (number is { } value && !limits.Holds(value.GetDouble()))
            throw new FormatException($"{key} is out of range");
    }

    private static bool Refuse(Exception reason)
    {
        Log.Error($"The cloud save was refused: {reason.Message}");
        return false;
    }
}
