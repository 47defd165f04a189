using static Drumfort.Tests.Fixtures.Pupil;

namespace Drumfort.Tests.Game.UI;

public sealed class PauseButtonTests
{
    private static bool LooksPressable => Hud.PauseButton.Face!.Get<CanvasGroup>() is not { Greyscale: true };

    // Mission 3 plays a lesson, mission 7 none, and mission 13's script is a special mission's, which may be paused.
    // A lesson that has pointed at one button and let the others go must leave the pause as the rule has it.
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(3, false, true)]
    [InlineData(7, true, false)]
    [InlineData(13, true, true)]
    public void The_pause_button_looks_pressable_exactly_when_the_battle_can_be_paused(
        int mission,
        bool canPause,
        bool afterHighlighting
    )
    {
        using var pupil = Start(mission);
        if (afterHighlighting)
        {
            UIController.instance.BlockAllButtonsExceptButton(Hud.GetItemButton(ItemIds.SpearMonkey)!.Button);
            pupil.Wait(0.5f);
            UIController.instance.EnableAllExcludedButtons();
            pupil.Wait(0.5f);
        }

        Assert.Equal(canPause, LooksPressable);
        AssertPauseTakes(pupil, canPause);
    }

    [Fact]
    public void The_pause_comes_back_when_mission_3s_lesson_ends_while_the_battle_goes_on()
    {
        using var pupil = Start(3);
        pupil.FightUntil(() => !Tutorials.isTutorialPlaying);
        pupil.Wait(0.5f);

        Assert.True(Scene.IsFighting);
        Assert.True(LooksPressable);
        AssertPauseTakes(pupil, true);
    }

    private static Pupil Start(int mission)
    {
        var pupil = new Pupil(GameSetup.AfterWins(mission - 1));
        pupil.Wait(1);
        pupil.Runtime.Root.GetAllBelow<ClosableWindowCtrl>().ForEach(window => window.Close());
        Scene.LoadCampaign(mission);
        pupil.WaitUntil(() => Scene.IsFighting);
        pupil.WaitUntil(() => Hud.PauseButton.Node.Active);
        pupil.Wait(1);
        Assert.Equal(mission != 7, Tutorials.isTutorialPlaying);
        return pupil;
    }

    /// <summary>Escape and a click on the button, each of which pauses only where the battle can be paused.</summary>
    private static void AssertPauseTakes(Pupil pupil, bool canPause)
    {
        pupil.Press(Key.Escape);
        pupil.Wait(0.5f);
        Assert.Equal(canPause, Scene.isPaused);
        if (canPause)
        {
            pupil.Press(Key.Escape);
            pupil.Wait(0.5f);
            Assert.False(Scene.isPaused);
        }

        pupil.Click(Hud.PauseButton.Node);
        pupil.Wait(0.5f);
        Assert.Equal(canPause, Scene.isPaused);
        Assert.Equal(canPause, PauseWindowCtrl.instance is not null);
    }
}
