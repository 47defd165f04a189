namespace Drumfort.Game.App;

/// <summary>One game's settings, which the host may override. Code reads them through <see cref="__Config"/>.</summary>
public sealed record GameConfig
{
    public Data.ENVIRONMENT env { get; init; } = Data.ENVIRONMENT.PRODUCTION;
    public bool noEnemyMode { get; init; }
    public string patchName { get; init; } = "v_1.21_mission_length";

    /// <summary>Multiplies every unit's walking speed.</summary>
    public float slowness { get; init; } = 1;

    /// <summary>The fraction added to the catalogue's experience rewards and to missions' sub-rewards.</summary>
    public float rewardsMultiplier { get; init; } = 0.8f;

    /// <summary>Multiplies the mission at which each unit level unlocks.</summary>
    public float unitLevelUpgradeMultiplier { get; init; } = 1.8f;

    /// <summary>Whether the game server is used at all, for the catalogue too.</summary>
    public bool inHouseServerEnabled { get; init; }
    public string apiPath { get; init; } = "http://localhost:3000";
    public string socketPath { get; init; } = "ws://localhost:3000/socket.io/?EIO=4&transport=websocket";
    public string TEST_GPG_UID { get; init; } = "test-account";

    // Links and service accounts. An empty one is not set up.
    public string storePageUrl { get; init; } = "";
    public string moreGamesUrl { get; init; } = "";
    public string privacyPolicyUrl { get; init; } = "";
    public string facebookUrl { get; init; } = "";
    public string youtubeUrl { get; init; } = "";
    public string instagramUrl { get; init; } = "";
    public string feedbackWebhookUrl { get; init; } = "";
    public string generalWebhookUrl { get; init; } = "";
    public string chatToken { get; init; } = "";
    public string adsGameId { get; init; } = "";
}
