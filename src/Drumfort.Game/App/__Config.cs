/*
 * Passes each setting through from the GameConfig now published in Instances, or from one default
 * record when there is none. Nothing is kept between reads, so a value read before the host
 * publishes its record can differ from the same one read later. The published record is taken
 * whole, not merged with the defaults.
 */
namespace Drumfort.Game.App;

/// <summary>The running game's settings: the <see cref="GameConfig"/> its host published, or else the defaults.</summary>
public static class __Config
{
    /// <summary>
    /// One record can serve every such read because its properties are init-only.
    /// </summary>
    private static readonly GameConfig Defaults = new();

    public static Data.ENVIRONMENT env => Current.env;
    /// <summary>
    /// Follows from env alone, so it is false unless a published record sets DEVELOPMENT,
    /// PRODUCTION being the default.
    /// </summary>
    public static bool IsDevelopment => env == Data.ENVIRONMENT.DEVELOPMENT;
    public static bool noEnemyMode => Current.noEnemyMode;
    public static string patchName => Current.patchName;
    public static float slowness => Current.slowness;
    public static float rewardsMultiplier => Current.rewardsMultiplier;
    public static float unitLevelUpgradeMultiplier => Current.unitLevelUpgradeMultiplier;
    public static bool inHouseServerEnabled => Current.inHouseServerEnabled;
    public static string apiPath => Current.apiPath;
    public static string socketPath => Current.socketPath;
    public static string TEST_GPG_UID => Current.TEST_GPG_UID;
    public static string storePageUrl => Current.storePageUrl;
    public static string moreGamesUrl => Current.moreGamesUrl;
    public static string privacyPolicyUrl => Current.privacyPolicyUrl;
    public static string facebookUrl => Current.facebookUrl;
    public static string youtubeUrl => Current.youtubeUrl;
    public static string instagramUrl => Current.instagramUrl;
    public static string feedbackWebhookUrl => Current.feedbackWebhookUrl;
    public static string generalWebhookUrl => Current.generalWebhookUrl;
    public static string chatToken => Current.chatToken;
    public static string adsGameId => Current.adsGameId;

    private static GameConfig Current => Instances.Live<GameConfig>() ?? Defaults;
}
