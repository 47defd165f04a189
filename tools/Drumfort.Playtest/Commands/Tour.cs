/*
 * Drives one window through the chosen stops and photographs each. Run hands every stop to Visit,
 * which starts a fresh game on a matching save, follows the stop's way and takes the picture. A
 * stop that fails is printed and collected while the rest still run, and the verdict then fails on
 * any fault.
 */
using Drumfort.Desktop.Host;

namespace Drumfort.Playtest.Commands;

/// <summary>Visits every screen in the real window and saves a picture of each, named after it.</summary>
public static class Tour
{
    public static Verdict Run(Arguments arguments)
    {
        string folder = arguments.Subject ?? throw new UsageException("Name a folder for the pictures.");
        // A prefix match: "battle" also takes "battle-boss". Without --only, every stop is taken.
        var stops = TourStops.All.Where(stop => stop.Name.StartsWith(arguments.Text("--only") ?? "")).ToList();
        using var window = new GameWindow(ReadSize(arguments.Text("--size") ?? "1280x720"), waitForDisplay: false);
        List<Exception> faults = [];
        foreach (var stop in stops)
        {
            Console.WriteLine(stop.Name);
            try
            {
                Visit(window, stop, Path.Combine(folder, $"{stop.Name}.png"));
            }
            catch (Exception fault)
            {
                faults.Add(fault);
                Console.Error.WriteLine(fault);
            }
        }
        return Verdict.Of(new JsonObject { ["screens"] = stops.Count - faults.Count }, faults);
    }

    // Every stop has a game of its own, so that no picture depends on the one before.
    private static void Visit(GameWindow window, TourStop stop, string file)
    {
        var save = stop.Wins == 0 ? new GameSetup() : GameSetup.AfterWins(stop.Wins, coins: 4200, diamonds: 65);
        using var game = new WindowedGame(window, save);
        stop.Reach(game);
        game.Wait(stop.Settle);
        game.Screenshot(file);
        // Checked after the screenshot, so that a stop that logged an error still leaves its
        // picture.
        if (game.Errors is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");
    }

    /// <summary>
    /// "1280x720" gives (1280, 720), while "1280", "0x720" and "1x2x3" are refused before the first
    /// stop is visited.
    /// </summary>
    private static (int, int) ReadSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && Math.Min(width, height) > 0
            ? (width, height)
            : throw new UsageException($"--size takes a width and a height, like 1920x1080, not \"{text}\".");
}
