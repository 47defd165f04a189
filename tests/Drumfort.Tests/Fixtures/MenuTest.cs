namespace Drumfort.Tests.Fixtures;

/// <summary>A player at the title with 3000 coins, 50 diamonds, 20 fuel and no boosters.</summary>
public abstract class MenuTest() : GameTest(GameSetup.AfterWins(12, coins: 3000, diamonds: 50))
{
    protected static (int Coins, int Diamonds) Money => (Store.coinCount, Store.diamondCount);
    protected static int[] Boosters => [.. ItemIds.Boosters.Select(Store.GetPowerupCount)];

    protected void RestartWith(GameConfig config) => Start(Game.Setup with { Config = config });

    /// <summary>Starts again on the save as it stands, as if the running game had had no time to tidy up.</summary>
    protected void Crash()
    {
        var save = new Preferences();
        foreach (var (key, value) in Game.Setup.Preferences.Values)
        {
            if (value is int number)
                save.SetInt(key, number);
            else
                save.SetString(key, (string)value);
        }
        Start(Game.Setup with { Preferences = save });
    }

    /// <summary>Clicks each button in turn, and lets the windows settle after it.</summary>
    protected void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Game.Click(button, within: 15);
            Game.Wait(0.4f);
        }
    }
}
