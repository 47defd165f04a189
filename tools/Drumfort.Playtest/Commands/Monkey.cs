/*
 * Splits the playing time into slices, each on a freshly started headless game with a random save,
 * and repeats three steps there: Act does one random thing, a random wait follows, and Check
 * throws if the game's state is bad. An exception ends its slice; Play collects it, prints the
 * latest actions and goes on with the next save. Restart swaps the running game for a new one in
 * mid-slice, so the game is held in a field and the time played is carried over by hand. The
 * faults found make up the Verdict.
 */
namespace Drumfort.Playtest.Commands;

/// <summary>Plays at random, from saves all along the campaign, in search of crashes, debts and dead ends.</summary>
public sealed class Monkey(int seed)
{
    private const float SecondsPerSave = 150;
    private const float Patience = 40;
    private const int MostWindows = 8;
    private const int ActionsPerPicture = 25;

    // Mostly just before a lesson, a special mission or an unlock, where the most can go wrong.
    private static readonly int[] Stages = [0, 1, 2, 3, 4, 8, 11, 12, 13, 14, 17, 21, 22, 30, 47, 66, 99, 100];
    private static readonly Vector2[] Screens = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    // Left to pure chance, the monkey would spend its life in the shop and never see a battle.
    private static readonly string[] Onward = ["PLAY", "Play", "Next", "Fight", "OK", "Resume", "close"];
    /// <summary>
    /// Escape stands here three times in all, so it comes up three times as often as a key listed
    /// once.
    /// </summary>
    private static readonly Key[] Keys = [Key.Escape, Key.Escape, .. Enum.GetValues<Key>()];

    /// <summary>
    /// The one source of chance for saves, actions and waits. One more or one fewer draw anywhere
    /// shifts all later choices for the same seed.
    /// </summary>
    private readonly Random _random = new(seed);
    /// <summary>
    /// The names of the last twelve actions. It isn't emptied between saves, so after an early
    /// fault it may still begin with actions from the save before.
    /// </summary>
    private readonly Queue<string> _trail = new();
    private HeadlessGame _game = null!;
    /// <summary>
    /// The time played in this save up to its last restart. Seconds adds the current game's clock:
    /// 40 s before a restart and 5 s after it make 45.
    /// </summary>
    private float _secondsBeforeRestart;
    private int _actions;
    private int _battleActions;

    private float Seconds => _secondsBeforeRestart + Time.RealNow;

    public static Verdict Run(Arguments arguments) =>
        new Monkey(arguments.Number("--seed", 1)).Play(60f * arguments.Number("--minutes", 10));

    private Verdict Play(float seconds)
    {
        List<Exception> faults = [];
        // At 200 seconds there are two saves, of 150 s and 50 s. A save that ends early in a fault
        // still uses up its whole slice.
        for (float played = 0; played < seconds; played += SecondsPerSave)
        {
            int wins = Pick(Stages);
            Console.WriteLine($"{played / 60, 5:0.0} min: a save with {wins} wins");
            try
            {
                PlaySave(wins, MathF.Min(SecondsPerSave, seconds - played));
            }
            catch (Exception fault)
            {
                faults.Add(fault);
                Console.Error.WriteLine($"{fault}\nThe last things done: {string.Join(", ", _trail)}");
            }
        }
        Console.WriteLine($"{_battleActions} of the actions were in battles");
        return Verdict.Of(new JsonObject { ["actions"] = _actions }, faults);
    }

    private void PlaySave(int wins, float seconds)
    {
        // A save without wins starts with the plain setup; the others get random amounts on top of
        // their wins.
        var save = wins == 0 ? new GameSetup() : GameSetup.AfterWins(wins, Pick([0, 500, 90_000]), Pick([0, 20, 900]));
        _game = HeadlessGame.Start(save with { Seed = _random.Next(), ScreenSize = Pick(Screens) });
        for (_secondsBeforeRestart = 0; Seconds < seconds; _actions++)
        {
            Act();
            // About one wait in eight may last up to 3 s, which gives slow things time to happen;
            // the rest stay under 0.3 s.
            _game.Wait(_random.Next(8) == 0 ? 3 * _random.NextSingle() : 0.3f * _random.NextSingle());
            Check();
        }
        _game.Dispose();
    }

    /// <summary>
    /// The roll is out of 200 and the first bound above it wins: half of the actions click a
    /// button, while a restart takes the single number 199.
    /// </summary>
    private void Act()
    {
        var buttons = _game.ReachableButtons().ToList();
        var onward = buttons.FindAll(button => Onward.Contains(button.Node.Name));
        // One time in three the choice is narrowed to the buttons that lead onward, if there are
        // some. With no button in reach, the aim is a random point.
        var target = buttons.Count == 0 ? null : Pick(onward.Count > 0 && _random.Next(3) == 0 ? onward : buttons).Node;
        var aim = target is null ? Anywhere() : GameDriver.PointOf(target);
        (string Name, Action Do) action = _random.Next(200) switch
        {
            < 100 => ($"click {target?.Name}", () => _game.Click(aim)),
            < 120 => ($"double-click {target?.Name}", () => DoubleClick(aim)),
            < 135 => ("click anywhere", () => _game.Click(Anywhere())),
            < 160 => ($"drag {target?.Name}", () => _game.Drag(aim, Anywhere(), _random.NextSingle())),
            < 175 => ("drag anywhere", () => _game.Drag(Anywhere(), Anywhere(), _random.NextSingle())),
            < 180 => ("roll the wheel", () => _game.Play(new InputEvent.Wheel(_random.Next(-5, 6)))),
            < 194 when Pick(Keys) is var key => ($"press {key}", () => _game.Press(key)),
            < 196 => ("type", () => _game.Type("go")),
            < 199 => ("resize", () => _game.Runtime.ScreenSize = Pick(Screens)),
            _ => ("restart", Restart),
        };
        // Noted before it is done, so that an action that throws is the last one on the trail.
        _trail.Enqueue(action.Name);
        if (_trail.Count > 12)
            _trail.Dequeue();
        action.Do();
    }

    private void Check()
    {
        var store = LocalStore.instance;
        _battleActions += SceneController.instance.warStarted ? 1 : 0;
        if (_game.Errors is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");
        // The smallest of the four amounts is below zero as soon as one of them is.
        if (
            Math.Min(
                Math.Min(store.coinCount, store.diamondCount),
                Math.Min(store.fuelCount, SceneController.instance.currentCouragePoints)
            ) < 0
        )
            throw new InvalidOperationException("The player is in debt.");
        if (_game.Runtime.Root.GetAllBelow<ClosableWindowCtrl>() is { Count: > MostWindows } pile)
            throw new InvalidOperationException(
                $"Windows pile up: {string.Join(", ", pile.Select(window => window.Node.Name))}"
            );
        // The picture is thrown away: the drawing is there to bring out faults in it, and is too
        // seldom to slow the run much.
        if (_actions % ActionsPerPicture == 0)
            _game.Runtime.Draw();
        // The game may be busy for a moment, so a dead end is one that lasts for all of Patience.
        _game.WaitUntil(HasWayOn, Patience, "a way on");
    }

    // A lesson may put every button away while it waits for a swipe.
    private bool HasWayOn() =>
        _game.ReachableButtons().Any() || SceneController.instance is { IsFighting: true, isPaused: false };

    private void DoubleClick(Vector2 point)
    {
        // Both clicks go to the same point, whatever the first one has opened there.
        _game.Click(point);
        _game.Wait(0.2f * _random.NextSingle());
        _game.Click(point);
    }

    private void Restart()
    {
        // Must be read before the restart, while the clock still belongs to the old game.
        _secondsBeforeRestart = Seconds;
        // The game is away for nothing, a minute, half an hour or 25 hours, the last being more
        // than a day.
        _game = _game.Restart(after: TimeSpan.FromMinutes(Pick([0, 1, 30, 1500])));
    }

    private Vector2 Anywhere() => _game.Runtime.ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>
    /// The list must not be empty, or the index throws; Act checks the count of buttons first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
