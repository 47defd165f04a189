namespace Drumfort.Playtest.Harness;

/// <summary>How a driven game starts. The defaults are a new player's first start.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public Preferences Preferences { get; init; } = new();
    public FakeTimeProvider WallClock { get; init; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
    public GameConfig Config { get; init; } = new();
    public string AssetFolder { get; init; } = new RuntimeOptions().AssetFolder;

    /// <summary>As in a player's game, large pictures arrive a few frames late. A screenshot may then lack them.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Runs before the first scene loads: the place to publish platform services.</summary>
    public Action<Runtime>? BeforeStart { get; init; }

    /// <summary>A player who has won so many missions and seen every tutorial up to there.</summary>
    public static GameSetup AfterWins(int wins, int coins = 0, int diamonds = 0)
    {
        var preferences = new Preferences();
        preferences.SetInt(PrefKeys.Xp, wins * 150);
        preferences.SetInt(PrefKeys.CampaignWins, wins);
        preferences.SetInt(PrefKeys.Coins, coins);
        preferences.SetInt(PrefKeys.Diamonds, diamonds);
        preferences.SetInt(PrefKeys.Fuel, 20);
        if (wins >= 2)
        {
            preferences.SetInt(PrefKeys.TutorialPrefix + ItemIds.TutorialMission2, 1);
            preferences.SetInt(PrefKeys.TutorialPrefix + ItemIds.TutorialMissionsWindow, 1);
        }
        return new GameSetup { Preferences = preferences };
    }
}
