using Drumfort.Game.Services;

namespace Drumfort.Desktop.Services;

/// <summary>Everything one game keeps in its data folder or asks of the machine. Dispose it after the game.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly Settings _settings;
    private readonly DataFolder _folder;
    private readonly PreferencesFile _preferences;
    private readonly CloudLedger _ledger;
    private readonly Notices _notices = new();

    // Two queues, so that a slow cloud folder never holds up the save.
    private readonly BackgroundQueue _localDisk = new();
    private readonly BackgroundQueue _cloudDisk = new();
    private SystemHttp? _http;

    /// <exception cref="StartupException">The settings are malformed, or another copy of the game has the folder.</exception>
    public DesktopServices(string dataFolder)
    {
        _settings = Settings.Load(
            Path.Combine(dataFolder, "settings.json"),
            Environment.GetEnvironmentVariable("DRUMFORT_CHAT_TOKEN")
        );
        _folder = DataFolder.Open(dataFolder);
        _preferences = new PreferencesFile(_folder, _localDisk, _notices);
        _ledger = new CloudLedger(_folder.PathOf("cloud-seen.txt"));
        // What the lost save had seen, the new one hasn't: it must not pass for newer than the cloud and replace it.
        if (!Preferences.Values.Any())
            _ledger.Forget();
    }

    public GameConfig Config => _settings.Game;

    /// <summary>The saved preferences, for <see cref="RuntimeOptions.Preferences"/>.</summary>
    public Preferences Preferences => _preferences.Preferences;

    /// <summary>Gives a game its services. Call it before the first scene loads.</summary>
    public void PublishTo(Runtime game)
    {
        game.MakeCurrent();
        var cloud = new CloudFolder(
            _folder.PathOf(_settings.CloudFolder ?? "cloud"),
            createIfMissing: _settings.CloudFolder is null
        );
        var store = new FolderCloudStore(cloud, _settings.Account, _ledger, _cloudDisk, game.Post, SaveNow);
        Instances.Publish(_notices);
        Instances.Publish<IDevice>(new DesktopDevice(_notices, game.Post));
        Instances.Publish<IVideoAds>(new HouseAds());
        Instances.Publish<IHttp>(_http = new SystemHttp(game.Post));
        Instances.Publish<IAnalytics>(
            new AnalyticsFile(_folder.PathOf("analytics.log"), game.Options.WallClock, _localDisk)
        );
        Instances.Publish<IGameServices>(
            new FolderGameServices(cloud, _settings.Account, store, _cloudDisk, game.Post)
        );
    }

    /// <summary>Call once a frame with the real time that has passed.</summary>
    public void Advance(float seconds) => _preferences.Advance(seconds);

    /// <summary>Waits for the disk work asked for so far.</summary>
    public void Drain()
    {
        _localDisk.Drain();
        _cloudDisk.Drain();
    }

    public void Dispose()
    {
        _preferences.Flush();
        Drain();
        _http?.Dispose();
        _folder.Dispose();
    }

    private void SaveNow()
    {
        _preferences.Flush();
        _localDisk.Drain();
    }
}
