namespace Drumfort.Playtest.Commands;

/// <summary>One picture of the tour: the way to it from the first frame of a game with so many wins.</summary>
public sealed record TourStop(string Name, Action<GameDriver> Reach, int Wins = TourStop.MidCampaign)
{
    public const int MidCampaign = 26;

    /// <summary>The seconds left for the screen to pop in.</summary>
    public float Settle { get; init; } = 1.5f;

    /// <summary>A stop that goes on from this one.</summary>
    public TourStop Then(string name, params Action<GameDriver>[] steps) =>
        new(name, steps.Aggregate(Reach, (way, step) => way + step), Wins);

    /// <summary>A stop that goes on from this one by clicking buttons.</summary>
    public TourStop Click(string name, params string[] buttons) =>
        Then(name, [.. buttons.Select(button => (Action<GameDriver>)(game => ClickSettled(game, button)))]);

    private static void ClickSettled(GameDriver game, string button)
    {
        game.WaitUntil(() => game.FindButton(button) is not null, what: $"a button \"{button}\"");
        game.Wait(0.6f);
        game.Click(button);
    }
}
