using Drumfort.Desktop.Services;

namespace Drumfort.Tests.Fixtures;

/// <summary>One run of the whole game on a real data folder, with the desktop's own services.</summary>
public sealed class Machine : IDisposable
{
    private readonly DesktopServices _services;

    /// <param name="settings">What settings.json holds.</param>
    public Machine(string dataFolder, object settings)
    {
        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(
            Path.Combine(dataFolder, "settings.json"),
            System.Text.Json.JsonSerializer.Serialize(settings)
        );
        _services = new DesktopServices(dataFolder);
        // Past the first missions, so that the game opens at the title.
        if (!_services.Preferences.Has(PrefKeys.Xp))
        {
            foreach (var (key, value) in GameSetup.AfterWins(3).Preferences.Values)
                _services.Preferences.SetInt(key, key == PrefKeys.Xp ? 0 : (int)value);
        }
        Game = HeadlessGame.Launch(
            new GameSetup
            {
                Preferences = _services.Preferences,
                Config = _services.Config,
                BeforeStart = _services.PublishTo,
            }
        );
    }

    public HeadlessGame Game { get; }

    public LocalStore Store
    {
        get
        {
            Game.Runtime.MakeCurrent();
            return LocalStore.instance;
        }
    }

    /// <summary>Plays on, with a disk that answers within the frame.</summary>
    public Machine Play(float seconds = 2)
    {
        for (float played = 0; played < seconds; played += GameDriver.FrameTime)
        {
            _services.Drain();
            Game.Step();
        }
        return this;
    }

    /// <summary>Lets the save reach the disk, as a running game's does within a second of a change.</summary>
    public Machine SaveToDisk()
    {
        _services.Advance(1);
        _services.Drain();
        return this;
    }

    /// <summary>Signs in through the window and leaves it open.</summary>
    public Machine SignIn()
    {
        Game.Runtime.MakeCurrent();
        UIController.instance.ShowConnectWithGPGWindow();
        Game.Click("Login");
        return Play();
    }

    public void Dispose()
    {
        Game.Dispose();
        _services.Dispose();
    }
}
