/*
 * Plants a throwing callback in each place listed in Faults and checks that the engine logs the
 * exception and keeps stepping. The theory gets its cases from the dictionary's keys and looks the
 * planting action up again by name, so a new entry becomes a new case by itself. The last test
 * runs a throwing Update through HeadlessGame instead, where the exception comes out of Step and
 * so fails the test.
 */
namespace Drumfort.Tests.Engine;

public sealed class FaultTests
{
    public static TheoryData<string> Places => [.. Faults.Keys];

    private static Dictionary<string, Action<UiNode>> Faults =>
        new()
        {
            ["awake"] = node => node.Add(Probe.Doing("Awake", Fail)),
            ["start"] = node => node.Add(Probe.Doing("Start", Fail)),
            ["destroy"] = node => node.Add(Probe.Doing("OnDestroy", Fail)).Node.Destroy(),
            ["task"] = node => node.Add(new Probe()).StartTask(FailingSteps()),
            ["condition"] = node => node.Add(new Probe()).StartTask([Wait.Until(() => throw Fault())]),
            ["timer"] = _ => Timers.After(0, Fail),
            ["timer update"] = _ => Timers.After(0, null, _ => Fail()),
            ["tween"] = node => Tween.Run(node, 0, _ => Fail()),
            ["posted"] = _ => Runtime.Current.Post(Fail),
            ["layout"] = node => node.Add(new ScrollView(node.AddRect("Content"))).Scrolled += _ => Fail(),
            ["click"] = node =>
            {
                // Stretched over the canvas, the button is under the pointer at (1, 1), so the
                // press and release make a click.
                node.Stretch().Add(new Button()).Clicked += Fail;
                Runtime.Current.Send(new InputEvent.PointerDown(Vector2.One));
                Runtime.Current.Send(new InputEvent.PointerUp(Vector2.One));
            },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void An_exception_is_logged_once_with_its_stack_and_the_frame_goes_on(string place)
    {
        List<string> log = [];
        using var runtime = new Runtime(new RuntimeOptions { Log = (line, _) => log.Add(line) });
        var canvas = runtime.Root.AddChild(new Canvas("Canvas", runtime.ScreenSize));
        int updates = 0;

        Faults[place](canvas.AddRect("Faulty"));
        // Added after the fault is planted; a throw that cut a frame short would leave the count
        // below 5.
        canvas.Add(Probe.Doing("Update", () => updates++));
        for (int frame = 0; frame < 5; frame++)
            runtime.Step(GameDriver.FrameTime);

        Assert.Equal(5, updates);
        // Assert.Single demands one line over all five frames and returns it, and the type name
        // shows that the stack was logged too.
        Assert.Contains($"at {typeof(FaultTests).FullName}", Assert.Single(log));
    }

    [Fact]
    public void Under_the_harness_it_fails_the_run()
    {
        using var game = HeadlessGame.Empty();
        game.Runtime.Root.Add(Probe.Doing("Update", Fail));

        Assert.Throws<ArithmeticException>(game.Step);
    }

    private static ArithmeticException Fault() => new("On purpose.");

    private static void Fail() => throw Fault();

    private static IEnumerable<Wait> FailingSteps()
    {
        yield return Wait.NextFrame;
        // Reached only when the task is resumed, so the throw comes from a later frame and not
        // from StartTask.
        Fail();
    }
}
