/*
 * Loads settings from a temporary JSON file, with the chat token passed in separately, and checks
 * the merged result or the complaint. Faults must name the key or place but never repeat a value.
 */
using Drumfort.Desktop;
using Drumfort.Desktop.Services;

namespace Drumfort.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void Settings_override_only_what_they_name()
    {
        // Comments and a trailing comma are accepted, and the address loses its final slash. Keys
        // that are left out keep their defaults.
        var settings = Load(
            """{ "env": "DEVELOPMENT", "apiPath": "http://fort:81/", /* slow */ "slowness": 0.5, "account": "Mo", }"""
        );

        var expected = new GameConfig
        {
            env = Drumfort.Game.Data.ENVIRONMENT.DEVELOPMENT,
            apiPath = "http://fort:81",
            slowness = 0.5f,
            chatToken = "token",
        };
        Assert.Equal(new Settings { Game = expected, Account = "Mo" }, settings);
    }

    /// <summary>
    /// Several rows hide the word "secret" in a value, so any quoting would show up in the message.
    /// Others cover a number too big for a float, a misspelt key, a lone surrogate and a token that
    /// doesn't belong in the file.
    /// </summary>
    [Theory]
    [InlineData("""{"slowness": "secret"}""", "\"slowness\"")]
    [InlineData("""{"slowness": 1e99}""", "\"slowness\"")]
    [InlineData("""{"inHouseServerEnabled": 1}""", "\"inHouseServerEnabled\"")]
    [InlineData("""{"env": "secret"}""", "\"env\"")]
    [InlineData("""{"storePageUrl": "file:///secret"}""", "\"storePageUrl\"")]
    [InlineData("""{"account": " "}""", "\"account\"")]
    [InlineData("""{"slownes": 1}""", "\"slownes\"")]
    [InlineData("""{"chatToken": "secret"}""", "DRUMFORT_CHAT_TOKEN")]
    [InlineData("{\n\"chatToken\": tsecret}", "line 2")]
    [InlineData("""{"account": "\ud800"}""", "settings.json")]
    [InlineData("[]", "object")]
    public void A_malformed_file_is_reported_by_key_without_quoting_values(string json, string named)
    {
        string message = Assert.Throws<StartupException>(() => Load(json)).Message;

        Assert.Contains(named, message);
        Assert.DoesNotContain("secret", message);
    }

    private Settings Load(string json)
    {
        File.WriteAllText(_home["settings.json"], json);
        return Settings.Load(_home["settings.json"], "token");
    }
}
