/*
 * Builds the configuration from defaults, the chat token handed in and an optional JSON file. Load
 * starts with a record of defaults and folds the file's members into it one by one, each With
 * returning a changed copy. Unknown keys and bad values raise errors instead of being passed over,
 * and Load reports the failures it catches as a StartupException that names the file.
 */
using System.Text.Json;

namespace Drumfort.Desktop.Services;

/// <summary>What the optional settings.json says: the game's configuration, and where its cloud is.</summary>
public sealed record Settings
{
    public GameConfig Game { get; init; } = new();
    /// <summary>
    /// The system's user name stands in until the file names an account.
    /// </summary>
    public string Account { get; init; } = Environment.UserName;

    /// <summary>Null for the "cloud" folder inside the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <exception cref="StartupException">The file is there but can't be used.</exception>
    public static Settings Load(string path, string? chatToken)
    {
        // The token enters here and not through the file; a missing one becomes empty text. These
        // settings are also the whole answer when there is no file.
        var settings = new Settings { Game = new GameConfig { chatToken = chatToken?.Trim() ?? "" } };
        if (!File.Exists(path))
            return settings;
        try
        {
            // Comments and trailing commas are accepted because people edit this file by hand. The
            // document has to stay open until the last member has been read.
            using var document = JsonDocument.Parse(
                File.ReadAllText(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
            );
            // Valid JSON can still be a list or a bare number, which has no members to enumerate.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("it must hold one JSON object");
            // Members apply in file order, so if "slowness" appears as 1 and later as 2, the
            // result is 2. One bad member stops the whole load.
            return document
                .RootElement.EnumerateObject()
                .Aggregate(settings, (sofar, member) => sofar.With(new Setting(member)));
        }
        catch (JsonException error)
        {
            // The parser's own message can quote the file, and nobody knows what was pasted into it.
            throw new StartupException($"{path}: line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception error) when (Utils.IsBadJsonValue(error) || SafeFile.IsDiskError(error))
        {
            // Trimming first leaves exactly one full stop, whether or not the message already had
            // one.
            throw new StartupException($"{path}: {error.Message.TrimEnd('.')}.");
        }
    }

    /// <summary>
    /// Takes the two keys that belong to this record and passes the others on to the game's
    /// configuration, which rejects those it doesn't know.
    /// </summary>
    private Settings With(Setting setting) =>
        setting.Key switch
        {
            "account" => this with { Account = setting.Name },
            "cloudFolder" => this with { CloudFolder = setting.Name },
            _ => this with { Game = With(Game, setting) },
        };

    /// <summary>
    /// The keys are the member names themselves, matched with their case, so renaming a GameConfig
    /// member also renames its key in players' files. A new member can't be set from the file until
    /// it has a line here.
    /// </summary>
    private static GameConfig With(GameConfig game, Setting setting) =>
        setting.Key switch
        {
            nameof(game.env) => game with { env = setting.Environment },
            nameof(game.noEnemyMode) => game with { noEnemyMode = setting.Flag },
            nameof(game.patchName) => game with { patchName = setting.Text },
            nameof(game.slowness) => game with { slowness = setting.Factor },
            nameof(game.rewardsMultiplier) => game with { rewardsMultiplier = setting.Factor },
            nameof(game.unitLevelUpgradeMultiplier) => game with { unitLevelUpgradeMultiplier = setting.Factor },
            nameof(game.inHouseServerEnabled) => game with { inHouseServerEnabled = setting.Flag },
            nameof(game.apiPath) => game with { apiPath = setting.Link.TrimEnd('/') },
            nameof(game.socketPath) => game with { socketPath = setting.Text },
            nameof(game.TEST_GPG_UID) => game with { TEST_GPG_UID = setting.Text },
            nameof(game.storePageUrl) => game with { storePageUrl = setting.Link },
            nameof(game.moreGamesUrl) => game with { moreGamesUrl = setting.Link },
            nameof(game.privacyPolicyUrl) => game with { privacyPolicyUrl = setting.Link },
            nameof(game.facebookUrl) => game with { facebookUrl = setting.Link },
            nameof(game.youtubeUrl) => game with { youtubeUrl = setting.Link },
            nameof(game.instagramUrl) => game with { instagramUrl = setting.Link },
            nameof(game.feedbackWebhookUrl) => game with { feedbackWebhookUrl = setting.Link },
            nameof(game.generalWebhookUrl) => game with { generalWebhookUrl = setting.Link },
            nameof(game.adsGameId) => game with { adsGameId = setting.Text },
            nameof(game.chatToken) => throw setting.Fault("does not belong in a file; set DRUMFORT_CHAT_TOKEN"),
            _ => throw setting.Fault("is not a setting"),
        };
}
