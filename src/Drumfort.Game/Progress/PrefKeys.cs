namespace Drumfort.Game.Progress;

/// <summary>Every key of the saved preferences. The decks' keys are the <see cref="DeckTypes"/>.</summary>
public static class PrefKeys
{
    public const string Xp = "xp";
    public const string Diamonds = "diamond_count";
    public const string Coins = "coin_count";
    public const string Fuel = "fuel_count";
    public const string FuelProductionStart = "fuel_production_start_time";
    public const string CampaignWins = "campaign_wins";
    public const string DefeatCount = "retry_count";
    public const string Castle = "castle_id";
    public const string DealIndex = "last_showed_deal_index";
    public const string UpgradeTime = "upgrade_happened_time";
    public const string SoundEffectsOn = "is_sound_effects_on";
    public const string MusicOn = "is_music_on";
    public const string PopupAdsRemoved = "popupads_removed";
    public const string ResetRequested = "reset_database_happened";
    public const string FacebookSubscribed = "facebook_subscribed";
    public const string YoutubeSubscribed = "youtube_subscribed";
    public const string InstagramSubscribed = "instagram_subscribed";
    public const string RatedApp = "rated_app";
    public const string SharedApp = "shared_app";
    public const string PvpButtonClicked = "pvp_button_clicked";
    public const string SignedIn = "login_via_gpg";

    /// <summary>The account that the debts under <see cref="OwedPrefix"/> are owed to; empty for none.</summary>
    public const string DebtOwner = "owed_account";

    /// <summary>Followed by an account's name: what it is owed, set aside while another account plays here.</summary>
    public const string OwedToPrefix = "owed_to_";

    // Followed by an item id.
    public const string TutorialPrefix = "tutorial_";
    public const string ItemLevelPrefix = "item_level_";
    public const string UnitHiredPrefix = "unit_hired_";
    public const string PowerupPrefix = "powerup_";
    public const string DailyRewardPrefix = "daily_reward_";
    public const string OwedPrefix = "owed_";

    /// <summary>Followed by a deal's product id.</summary>
    public const string DealTimerPrefix = "timer_";

    /// <summary>Followed by a count-down's id.</summary>
    public const string CountDownPrefix = "cdt_";

    /// <summary>Whether the key's text is a wall-clock time (<see cref="StoredTime"/>).</summary>
    public static bool HoldsTime(string key) =>
        key is FuelProductionStart or UpgradeTime
        || key.StartsWith(DailyRewardPrefix, StringComparison.Ordinal)
        || key.StartsWith(CountDownPrefix, StringComparison.Ordinal);

    public static readonly ImmutableArray<string> Subscriptions =
    [
        FacebookSubscribed,
        YoutubeSubscribed,
        InstagramSubscribed,
    ];
}
