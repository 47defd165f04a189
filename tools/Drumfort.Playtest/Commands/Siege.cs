namespace Drumfort.Playtest.Commands;

/// <summary>
/// The last mission with its time run out from the start, held by nothing but the developer's over-strong hero, sent
/// again and again, and never a bomb. However long the flood, such a hero must clear the lane in the end.
/// </summary>
public sealed class Siege(HeadlessGame game)
{
    public const string Usage = "--seed N [--minutes M] [--every S]";

    private const int Mission = 100;
    private const float ReportEvery = 60;

    private static SceneController Battle => SceneController.instance;

    public static Verdict Run(Arguments arguments)
    {
        var setup = GameSetup.AfterWins(Mission) with { Seed = arguments.Number("--seed", 1) };
        using var game = HeadlessGame.Start(setup);
        return new Siege(game).Play(60f * arguments.Number("--minutes", 15), arguments.Number("--every", 20));
    }

    /// <summary>Passes when the battle is won within <paramref name="limit"/> seconds of game time.</summary>
    private Verdict Play(float limit, float every)
    {
        game.WaitFor<MainMenuWindowCtrl>().Close();
        // Without bombs, nothing stops the parachutists but a fort trained as far as a player at the end would have it.
        var fort = Items.instance.RecordOf(ItemIds.DrumFort);
        LocalStore.instance.SetItemLevel(fort.itemId, fort.GetLevelsCount());
        Battle.LoadCampaign(Mission);
        game.WaitUntil(() => Battle.IsFighting);
        var stage = Battle.stage!;
        stage.timeoutTimer?.Cancel();
        stage.StartTimeoutCatastrophe();

        Console.WriteLine("  time  heroes  monsters    fort");
        float start = Time.Now;
        float Played() => Time.Now - start;
        int sent = 0;
        for (float next = 0, report = ReportEvery; !Battle.warEnded && Played() < limit; game.Step())
        {
            if (Played() >= next)
            {
                game.Press(Key.I);
                (sent, next) = (sent + 1, next + every);
            }
            if (Played() >= report)
            {
                Report(Played());
                report += ReportEvery;
            }
        }
        // The fort may still fall after the win, while the last monsters die; the game's outcome stands.
        bool won = Battle.IsWon;
        Report(Played());
        var figures = new JsonObject
        {
            ["won"] = won,
            ["game_s"] = (int)Played(),
            ["heroes_sent"] = sent,
            ["monsters_left"] = Battle.GetEnemyUnitCount(),
        };
        var verdict = Verdict.Of(figures, [.. game.Errors.Select(error => new InvalidOperationException(error))]);
        return verdict with { Passed = verdict.Passed && won };
    }

    private static void Report(float played)
    {
        int heroes = Battle.userUnitsPooler.CountLiving(0, static (unit, _) => unit.itemData.isWalkable);
        int fort = Battle.stage!.castle?.healthPoints ?? 0;
        Console.WriteLine($"{played, 6:0}  {heroes, 6}  {Battle.GetEnemyUnitCount(), 8}  {fort, 6}");
    }
}
