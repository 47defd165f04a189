using System.Runtime.InteropServices;
using Drumfort.Scenes;

namespace Drumfort.Desktop.Host;

/// <summary>Plays a game in a window of its own, from start-up until the player leaves.</summary>
public static class GameLoop
{
    /// <exception cref="StartupException">The game can't run here.</exception>
    public static void Run(string dataFolder)
    {
        Task.Run(VectorSprite.WarmUp);

        // These close in reverse order: the game has its last word before the sound stops and the save is flushed.
        using var services = new DesktopServices(dataFolder);
        using var window = new GameWindow();
        using var audio = new AudioOutput(Console.WriteLine);
        using var game = new Runtime(
            new RuntimeOptions
            {
                Seed = Random.Shared.Next(),
                Preferences = services.Preferences,
                Mixer = audio.Mixer,
                LoadsInBackground = true,
                Log = (line, isError) => (isError ? Console.Error : Console.Out).WriteLine(line),
            }
        );
        services.PublishTo(game);
        window.Attach(game);
        Log.Info($"Drumfort {DesktopDevice.AppVersion}, drawing with {window.RendererName}");
        DrumfortGame.Start(game, services.Config);
        // The logo goes up first, because the first step is a long one: it reads the catalogue.
        window.Present(game.Draw());

        using var onInterrupt = QuitOn(PosixSignal.SIGINT, game);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, game);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, game);

        var pacer = new FramePacer();
        while (!window.CloseRequested && !game.QuitRequested)
        {
            float seconds = pacer.WaitForFrame(game.TargetFrameRate);
            window.RunFrame(seconds);
            services.Advance(seconds);
        }
    }

    // Ctrl+C and logging off leave by the same door as the close button, so the save is flushed.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime game) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !game.QuitRequested;
                game.RequestQuit();
            }
        );
}
