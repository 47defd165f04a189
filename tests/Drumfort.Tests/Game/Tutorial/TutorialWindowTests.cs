/*
 * Drives the tutorial's messages, arrows and tooltips directly, without a mission script around
 * them. The constructor builds a player with six wins and lets a second pass, and Dispose ends it
 * after the test. Tests call the controllers, advance time through the player and then look at
 * what is on screen, so the waits between calls are part of what is tested.
 */
using static Drumfort.Game.Tutorial.TutorialController;

namespace Drumfort.Tests.Game.Tutorial;

public sealed class TutorialWindowTests : IDisposable
{
    private readonly Pupil _pupil = new(GameSetup.AfterWins(6));

    public TutorialWindowTests() => _pupil.Wait(1);

    private static TutorialController Tutorials => instance;

    public void Dispose() => _pupil.Dispose();

    [Fact]
    public void A_window_that_is_closing_neither_swallows_a_message_nor_takes_its_successor_along()
    {
        Tutorials.ShowMessagePanel("First", MessagePanelType.TOP, 0);
        _pupil.Wait(1);
        Pupil.Overlay!.Close();
        // No time passes between Close and this call, so the first window is still on its way out.
        // The second message has to get a window of its own, and one window in all may remain.
        Tutorials.ShowMessagePanel("Second", MessagePanelType.TOP, 0);
        _pupil.Wait(3);

        Assert.Equal("Second", Pupil.Message);
        Assert.Single(_pupil.Runtime.Root.GetAllBelow<TutorialWindowCtrl>());
    }

    [Fact]
    public void A_timed_message_makes_way_for_the_next_and_both_run_through_a_pause()
    {
        SceneController.instance.Pause(true);
        Tutorials.ShowMessagePanel("First", MessagePanelType.BOTTOM, 2);
        _pupil.Wait(1);
        Tutorials.ShowMessagePanel("Second", MessagePanelType.TOP, 5);
        // At 1.7 seconds the first message has already been cut short of its 2 seconds and the
        // second is not up yet. After 3 more seconds the second shows, and after another 2 its 5
        // seconds are over, all while the game is paused.
        _pupil.Wait(0.7f);
        Assert.Null(Pupil.Message);
        _pupil.Wait(3);
        Assert.Equal(("Second", -120), (Pupil.Message, Pupil.Overlay!.MessagePanel.AnchoredY));
        _pupil.Wait(2);
        Assert.Null(Pupil.Message);
    }

    [Fact]
    public void An_arrow_answers_one_click_and_survives_the_exit_of_the_one_before()
    {
        var button = WindowController.instance.WindowOverlay.AddRect("Button").Sized(80, 80).Add(new Button());
        int steps = 0;
        Tutorials.NextStepEvent += () => steps++;
        Tutorials.ShowArrow(button);
        _pupil.Click(button.Node);
        // The second click must not count, or the script would skip a step.
        _pupil.Click(button.Node);
        Assert.Equal(1, steps);

        Tutorials.ShowArrowUp(button);
        _pupil.Wait(2);
        _pupil.FollowArrow();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void The_following_arrow_keeps_beside_its_target_until_it_is_hidden()
    {
        var target = SceneController.instance.StageContainer.AddChild("Target");
        UIController.instance.ShowTutorialArrow(target, 90);
        // The target moves after the arrow was put on it, so the arrow must follow. At 90 degrees
        // it is expected half a unit to the left: 8.5 for a target at 9.
        target.Position = new Vector3(9, 1, 0);
        _pupil.Wait(0.1f);
        var at = Camera.Main!.ScreenToWorld(_pupil.Find<TutorialArrowCtrl>()!.Node.ScreenPosition);
        Assert.True(Vector3.Distance(new Vector3(8.5f, 1, 0), at) < 0.01f);

        UIController.instance.HideTutorialArrow();
        Assert.Null(_pupil.Find<TutorialArrowCtrl>());
    }

    [Fact]
    public void A_tooltip_stays_on_its_button_until_the_first_click()
    {
        var button = new UiNode("Button").Sized(80, 80);
        button.Add(new Button());
        button.Add(
            new TutorialTooltipCtrl
            {
                tutorialToolTipId = "try",
                tooltipPosition = button,
                toolTipMessage = "Try me",
            }
        );
        // The button joins the overlay with its tooltip already filled in, and the tooltip has to
        // show without any further call.
        WindowController.instance.WindowOverlay.AddChild(button);
        Assert.True(_pupil.Shows("Try me"));

        _pupil.Click(button);
        Assert.False(_pupil.Shows("Try me"));
    }
}
