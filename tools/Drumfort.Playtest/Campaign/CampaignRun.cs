/*
 * Drives a simulated player through the missions and judges whether the result fits the chosen
 * style. Run reads the arguments and starts the game; Play then asks Win for the mission after the
 * stored win count until the target is reached or a mission is given up. Win repeats Fight, which
 * goes through Enter to clear the way, train where the style allows, wait for fuel and start the
 * battle, before the commander plays it. Faults and counters gather in fields and end up in the
 * verdict.
 */
namespace Drumfort.Playtest.Campaign;

/// <summary>Plays the campaign from a new save, and prints a row for each mission.</summary>
public sealed class CampaignRun(HeadlessGame game, Style style, Hands hands)
{
    public const string Usage = "--seed N [--to M] [--style full|idle|no-upgrades|slow] [--rest MS] [--bosses EVERY]";

    /// <summary>Two actions a second at the very most.</summary>
    private const int ShortestRest = 500;
    private const int MostAttemptsInARow = 6;
    private const int SpareAttempts = 30;
    /// <summary>
    /// The idle style fights these missions itself and only watches the later ones, so more wins
    /// than this fail its run.
    /// </summary>
    private const int FirstLessons = 3;
    private const int MostWinsUntrained = 38;

    private readonly List<Exception> _faults = [];
    private readonly Quartermaster _quartermaster = new(game, hands);
    private readonly Commander _commander = new(game, hands, new Random(game.Setup.Seed), style);
    private int _attempts;
    private int _passedOver;
    private float _fuelWait;

    private static SceneController Battle => SceneController.instance;
    private static LocalStore Store => LocalStore.instance;

    public static Verdict Run(Arguments arguments)
    {
        var style = arguments.Text("--style") switch
        {
            null or "full" => Style.Full,
            "idle" => Style.Idle,
            "no-upgrades" => Style.NoUpgrades,
            "slow" => Style.Slow,
            var other => throw new UsageException($"There is no style \"{other}\"."),
        };
        float rest = Math.Max(arguments.Number("--rest", 0), ShortestRest) / 1000f;
        using var game = HeadlessGame.Start(new GameSetup { Seed = arguments.Number("--seed", 1) });
        // Items is read only after the game has started. The mission count caps the target, so
        // leaving out --to aims for them all.
        int last = Math.Min(arguments.Number("--to", int.MaxValue), Items.instance.missionsCount);
        return new CampaignRun(game, style, new Hands(game, rest)).Play(last, arguments.Number("--bosses", 0));
    }

    /// <summary>Fails on any fault, and also when the style gets further, or less far, than the balance intends.</summary>
    /// <param name="bossEvery">After every so many wins it challenges each boss once; 0 for never.</param>
    public Verdict Play(int last, int bossEvery)
    {
        Console.WriteLine("mission  attempts  length  castle    coins  levels");
        try
        {
            while (Store.campaignWins < last && Win(Store.campaignWins + 1))
            {
                // Bosses wait until there are more than three wins: with an interval of 3, the
                // first challenge comes after win 6.
                if (bossEvery > 0 && Store.campaignWins > FirstLessons && Store.campaignWins % bossEvery == 0)
                    ChallengeBosses();
            }
        }
        catch (Exception fault)
        {
            // An exception ends the campaign, yet the figures so far still go into the verdict.
            _faults.Add(fault);
            Console.Error.WriteLine(fault);
        }
        var figures = new JsonObject
        {
            ["won"] = Store.campaignWins,
            ["attempts"] = _attempts,
            ["fuel_wait_s"] = (int)_fuelWait,
            ["passed_over"] = _passedOver,
        };
        var verdict = Verdict.Of(figures, _faults);
        // Idle and untrained runs fail by winning too much, the others by falling short. The full
        // style may also use at most 30 attempts beyond the target, so 70 for 40 missions.
        bool isAsIntended = style switch
        {
            Style.Idle => Store.campaignWins <= FirstLessons,
            Style.NoUpgrades => Store.campaignWins <= MostWinsUntrained,
            Style.Slow => Store.campaignWins == last,
            _ => Store.campaignWins == last && _attempts <= last + SpareAttempts,
        };
        return verdict with { Passed = verdict.Passed && isAsIntended };
    }

    private bool Win(int mission)
    {
        for (int attempt = 1; ; attempt++)
        {
            _attempts++;
            float length = Fight(
                () => _quartermaster.StartMission(mission),
                style is Style.Idle && mission > FirstLessons
            );
            var castle = Battle.stage!.castle!;
            // The game's own outcome: a fort that falls after the win was decided does not undo it.
            var (isWon, health) = (Battle.IsWon, 100 * castle.healthPoints / castle.FullHealth);
            game.WaitFor<ResultWindowCtrl>();
            // Losses before the sixth attempt print nothing, so a mission's row shows its last
            // attempt only.
            if (!isWon && attempt < MostAttemptsInARow)
                continue;
            var levels = Store
                .GetDeck(DeckTypes.Heroes)
                .Concat(Store.GetDeck(DeckTypes.Shots))
                .Select(Store.GetItemLevel);
            Console.WriteLine(
                $"{mission, 7}  {attempt, 8}  {length, 4:0} s  {health, 4} %  {Store.coinCount, 7}  {string.Join(' ', levels)}"
            );
            // A lost sixth attempt ends the campaign, except in the slow style, which has the
            // mission passed over and carries on.
            if (isWon || style is not Style.Slow)
                return isWon;
            PassOver(mission);
            return true;
        }
    }

    /// <summary>
    /// Wins a mission that the slow player cannot, with the developer's key, so that every battle up to the last is
    /// played all the same.
    /// </summary>
    private void PassOver(int mission)
    {
        // The extra battle fought here is not added to the attempts.
        _passedOver++;
        Enter(() => _quartermaster.StartMission(mission));
        game.WaitUntil(() => Battle.IsFighting);
        game.Press(Key.V);
        game.WaitFor<ResultWindowCtrl>();
    }

    private void ChallengeBosses()
    {
        foreach (int bossId in Items.instance.GetMarketIds(ItemIds.BossMarket))
        {
            float length = Fight(() => _quartermaster.StartBossFight(bossId), style is Style.Idle);
            // The outcome rests on whether a boss is still living. Each boss gets one try, and a
            // loss neither stops the campaign nor counts as an attempt.
            var boss = Battle.enemyUnitsPooler.Living.FirstOrDefault(monster => monster.isBoss);
            string outcome = boss is null ? "beaten" : $"wins with {100 * boss.healthPoints / boss.FullHealth} % left";
            Console.WriteLine($"{Items.instance.GetBossItem(bossId)!.name}: {outcome} after {length:0} s");
            game.WaitFor<ResultWindowCtrl>();
        }
    }

    private float Fight(Action start, bool onlyWatches)
    {
        Enter(start);
        // The clock is read after Enter, so the length of a stalled battle leaves out training and
        // the wait for fuel.
        float length,
            begun = Time.Now;
        try
        {
            length = _commander.Fight(onlyWatches);
        }
        catch (TimeoutException stall) when (Battle.IsFighting)
        {
            // It fails the run, but the battles after it may still show more.
            _faults.Add(stall);
            Console.Error.WriteLine(stall.Message);
            length = Time.Now - begun;
            game.Press(Key.V);
        }
        // Stalled battles are checked too; the throw reaches Play and ends the campaign.
        return game.Errors is [var error, ..]
            ? throw new InvalidOperationException($"The game logged an error: {error}")
            : length;
    }

    private void Enter(Action start)
    {
        _quartermaster.ClearTheWay();
        // A battle already under way is played as it stands, without training, waiting for fuel or
        // calling start.
        if (Battle.warStarted)
            return;
        if (style is Style.Full or Style.Slow)
            _quartermaster.Train();
        _fuelWait += _quartermaster.WaitForFuel();
        start();
    }
}
