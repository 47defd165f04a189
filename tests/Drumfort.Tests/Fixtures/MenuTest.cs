namespace Drumfort.Tests.Fixtures;

/// <summary>A player at the title with 3000 coins, 50 diamonds, 20 fuel and no boosters.</summary>
public abstract class MenuTest() : GameTest(GameSetup.AfterWins(12, coins: 3000, diamonds: 50))
{
    protected static (int Coins, int Diamonds) Money => (Store.coinCount, Store.diamondCount);
    protected static int[] Boosters => [.. ItemIds.Boosters.Select(Store.GetPowerupCount)];

    protected void RestartWith(GameConfig config) => Start(Game.Setup with { Config = config });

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
