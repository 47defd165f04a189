/*
 * Turns the player's saved progress into one JSON object, the counterpart of what `SetUserData`
 * checks and applies. `GetUserData` writes the plain counts and flags itself and nests three
 * objects that the other getters build, each complete in itself. Reading looks members up by the
 * same constants and key builders, so a name or value kind changed here must change there too.
 * `UploadToCloud` stands apart and sends loose text entries instead.
 */
namespace Drumfort.Game.Progress;

// The progress as the JSON document that the cloud keeps.
public sealed partial class LocalStore
{
    /// <summary>
    /// These names are part of the saved format. If a document lacks the boosters or daily rewards,
    /// reading it resets them, while missing troops are left as they are.
    /// </summary>
    private const string DailyRewardsMember = "daily_rewards";
    private const string TroopsMember = "troops_data";
    private const string PowerupsMember = "powerup_gifts";
    private const string HiredMember = "hired_data";
    private const string LevelsMember = "levels";
    private const string DeckMember = "deck";

    /// <summary>The cloud document. Its raw text is the compact form that travels.</summary>
    public JsonElement GetUserData() =>
        Utils.BuildObject(json =>
        {
            json.WriteNumber(PrefKeys.Xp, xp);
            json.WriteNumber(PrefKeys.Fuel, fuelCount);
            // Left out when no start is saved; the reader then keeps the start it already has.
            if (Prefs.GetString(PrefKeys.FuelProductionStart) is { Length: > 0 } fuelStart)
                json.WriteString(PrefKeys.FuelProductionStart, fuelStart);
            json.WriteNumber(PrefKeys.Diamonds, diamondCount);
            json.WriteNumber(PrefKeys.Coins, coinCount);
            WriteMember(json, DailyRewardsMember, GetDailyRewardsData());
            json.WriteNumber(PrefKeys.CampaignWins, campaignWins);
            WriteMember(json, TroopsMember, GetAllTroopsData());
            WriteMember(json, PowerupsMember, GetPowerupData());
            WriteFlag(json, PrefKeys.PopupAdsRemoved, popAdsRemoved);
            foreach (string key in PrefKeys.Subscriptions)
                WriteFlag(json, key, GetDataBool(key, false));
            // The format has this member twice.
            WriteFlag(json, PrefKeys.PopupAdsRemoved, popAdsRemoved);
        });

    public JsonElement GetAllTroopsData() =>
        Utils.BuildObject(json =>
        {
            // Hires are keyed by the bare id, levels by the prefixed level key. The reader takes
            // an id missing from either object as not hired or level 0, so the whole roster is
            // written.
            json.WriteStartObject(HiredMember);
            foreach (int id in Roster)
                WriteFlag(json, $"{id}", IsUnitHired(id));
            json.WriteEndObject();
            json.WriteStartObject(LevelsMember);
            foreach (int id in Roster)
                json.WriteNumber(_levelKeys[id], GetItemLevel(id));
            json.WriteEndObject();
            // The ids as saved, joined by commas. The other two decks are not written.
            json.WriteString(DeckMember, Prefs.GetString(DeckTypes.Heroes));
        });

    public JsonElement GetPowerupData() =>
        Utils.BuildObject(json =>
        {
            // The reader picks members by prefix and numeric id, so the names must come from the
            // key builder.
            foreach (var booster in Items.instance.GetAllBoosterPackItems())
                json.WriteNumber(_powerupKeys[booster.itemId], GetPowerupCount(booster.itemId));
        });

    public JsonElement GetDailyRewardsData() =>
        Utils.BuildObject(json =>
        {
            foreach (var reward in Items.instance.GetAllDailyRewards())
                json.WriteString(_dailyRewardKeys[reward.itemId], Prefs.GetString(_dailyRewardKeys[reward.itemId]));
        });

    /// <summary>For developers: writes the progress as separate cloud entries, easy to inspect. Nothing reads them back.</summary>
    public void UploadToCloud()
    {
        var cloud = PlatformServices.GameServices.Cloud;
        // Invariant text, whatever the device's culture; a flag goes out as "True" or "False", not
        // 1 or 0.
        void Put<T>(string key, T value) => cloud.SetString(key, FormattableString.Invariant($"{value}"));

        Put(PrefKeys.Xp, xp);
        Put(PrefKeys.Fuel, fuelCount);
        Put(PrefKeys.FuelProductionStart, Prefs.GetString(PrefKeys.FuelProductionStart));
        Put(PrefKeys.Diamonds, diamondCount);
        Put(PrefKeys.Coins, coinCount);
        Put(PrefKeys.CampaignWins, campaignWins);
        Put(PrefKeys.PopupAdsRemoved, popAdsRemoved);
        foreach (string key in PrefKeys.Subscriptions)
            Put(key, GetDataBool(key, false));
        foreach (int id in DeckTypes.All.SelectMany(type => Items.instance.GetMarketIds(DeckTypes.MarketOf(type))))
        {
            Put(_hiredKeys[id], HasHireFlag(id));
            Put(_levelKeys[id], GetItemLevel(id));
        }
    }

    /// <summary>
    /// Flags must be numbers, since `Utils.GetBool` reads them as such and throws on a JSON true or
    /// false.
    /// </summary>
    private static void WriteFlag(Utf8JsonWriter json, string name, bool value) =>
        json.WriteNumber(name, value ? 1 : 0);

    private static void WriteMember(Utf8JsonWriter json, string name, JsonElement value)
    {
        json.WritePropertyName(name);
        value.WriteTo(json);
    }
}
