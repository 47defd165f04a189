/*
 * Launches the whole game and watches start-up, once with sound assets and once with a catalogue
 * that can't be used. The first test steps frame by frame to the main scene and reads the save;
 * the second works on a copied asset folder and expects the game to stop with a message.
 */
namespace Drumfort.Tests.Game.App;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_reaches_the_main_scene_and_saves_a_new_player()
    {
        using var game = HeadlessGame.Launch();
        List<float> progress = [];
        // The 600-frame cap keeps a stuck start-up from looping forever; the scene check below
        // then fails.
        while (game.Runtime.Scenes.ActiveName != MainScene.Name && progress.Count < 600)
        {
            progress.Add(Main.instance.progress);
            game.Step();
        }

        Assert.Equal(MainScene.Name, game.Runtime.Scenes.ActiveName);
        Assert.True(Main.appLoaded);
        // Equal to its own sorted copy, so progress never went back.
        Assert.Equal(progress.Order(), progress);
        Assert.InRange(progress[^1], 0.7f, 0.9f);
        var saved = game.Setup.Preferences.Values;
        int diamonds = Items.instance.GetResourceItem(ItemIds.Diamonds)!.initialCount;
        Assert.Equal<object>(
            [0, 0, diamonds, 1, "56", "415"],
            new[] { "xp", "campaign_wins", "diamond_count", "is_music_on", "heroes", "shots" }.Select(key => saved[key])
        );
    }

    [Theory]
    [InlineData(null, "The file is missing")]
    [InlineData("\"ar\": \"far\", \"x\":", "Item 56 (SPEARMONKEY): A.ar must be a number")]
    public void A_bad_catalogue_stops_start_up_says_why_and_leaves_the_save_alone(string? range, string fault)
    {
        using var folder = new TempFolder();
        var setup = GameSetup.AfterWins(5);
        foreach (string file in Directory.EnumerateFiles(setup.AssetFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder.Root, Path.GetRelativePath(setup.AssetFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (Path.GetFileName(file) != Items.FileName)
                File.Copy(file, copy);
            else if (range is not null)
                File.WriteAllText(copy, File.ReadAllText(file).Replace("\"ar\":", range));
        }
        // Subscribed before the launch, so even the earliest write fails the test. The copied
        // setup below shares these preferences.
        setup.Preferences.Changed += () => Assert.Fail("The save was written to.");

        using var game = HeadlessGame.Launch(setup with { AssetFolder = folder.Root });
        game.Wait(2);

        Assert.False(Main.appLoaded);
        Assert.True(game.Shows(fault));
        Assert.Contains(fault, Assert.Single(game.Errors));
    }
}
