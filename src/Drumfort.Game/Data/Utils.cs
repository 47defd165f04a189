namespace Drumfort.Game;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class Utils
{
    /// <summary>"3,4,5" as numbers. A piece that is no number is logged and reads as 0.</summary>
    public static int[]? GetIntegersListFromString(string? str)
    {
        if (string.IsNullOrEmpty(str))
            return null;
        string[] pieces = str.Split(',');
        var numbers = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (TryParseInt(pieces[i], out numbers[i]))
                continue;
            Log.Error("Error on string parse!");
            Log.Info(str);
        }
        return numbers;
    }

    /// <summary>Parses a whole number the same way in every culture.</summary>
    public static bool TryParseInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Seconds as "45s", "2m 5s" or "1h 2m 5s".</summary>
    public static string GetTimeFormat(int time) =>
        (time / 3600, time % 3600 / 60, time % 60) switch
        {
            (0, 0, var seconds) => $"{seconds}s",
            (0, var minutes, var seconds) => $"{minutes}m {seconds}s",
            var (hours, minutes, seconds) => $"{hours}h {minutes}m {seconds}s",
        };

    /// <summary>Whether two times fall in the same second.</summary>
    public static bool IsDateTimeEquals(DateTime dt1, DateTime dt2) =>
        dt1.Ticks / TimeSpan.TicksPerSecond == dt2.Ticks / TimeSpan.TicksPerSecond;

    public static bool IsNetworkConnected() => PlatformServices.Device.IsNetworkReachable;

    /// <summary>Whether the campaign has yet to unlock a unit. An id that is no unit never unlocks.</summary>
    public static bool IsItemLocked(int itemId) =>
        Items.instance.GetSceneItemById(itemId) is not { } item
        || LocalStore.instance.campaignWins < item.unlockMission;

    public static bool IsPowerupItem(int itemId) => Items.instance.GetMarketIds(ItemIds.PowerupMarket).Contains(itemId);

    /// <summary>The boss that fights as this unit, or -1.</summary>
    public static int GetBossItemFromUnit(int unitId)
    {
        foreach (int bossId in Items.instance.GetMarketIds(ItemIds.BossMarket))
        {
            if (Items.instance.GetBossItem(bossId)?.linkedUnit == unitId)
                return bossId;
        }
        return -1;
    }

    public static bool IsSpecialMission(int mission) =>
        Items.instance.GetTutorialItemFromMission(mission)?.eventName == Data.TutorialItemData.SpecialMissionEvent;

    /// <summary>The figure a stat bar shows for a unit at a level. Bosses read the same tables as anyone else.</summary>
    public static float GetLevelItemValue(
        Data.SceneItemData sceneItemData,
        int level,
        bool isBossItem,
        ConfigurationItemComponentCtrl.Type type
    ) =>
        type switch
        {
            ConfigurationItemComponentCtrl.Type.DAMAGE => sceneItemData.GetHitPoints(level),
            ConfigurationItemComponentCtrl.Type.HEALTH => sceneItemData.GetHealthPoints(level),
            ConfigurationItemComponentCtrl.Type.COST => sceneItemData.GetLevelCost(level),
            _ => 0,
        };
}
