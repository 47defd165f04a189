/*
 * Checks what the Escape key does in menus, after a battle and during one, with single and double
 * presses. Tests bring up a situation through OpenTitle, Begin or a direct call, press the key and
 * then compare the window in front with the one expected. Windows take time to open and close, so
 * a wait comes before a press that should be answered, while a double press is sent with no wait
 * between.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class BackKeyTests : BattleTest
{
    /// <summary>
    /// Seconds allowed for a window to finish moving, both before a press and before the result is
    /// read.
    /// </summary>
    private const float Settled = 0.5f;

    private static ClosableWindowCtrl? Front => WindowController.instance.FrontWindow;

    [Theory]
    [InlineData("Settings")]
    [InlineData("Shop")]
    [InlineData("Troops")]
    [InlineData("PLAY")]
    public void Escape_does_what_the_way_out_of_the_window_in_front_does(string opener)
    {
        OpenTitle();
        Game.Click(opener);
        // Some openers go through a loading window, so both conditions are needed before the
        // window in front is the one to test.
        Game.WaitUntil(() => LoadingWindowCtrl.instance is null && Front is not MainMenuWindowCtrl);
        Game.Wait(Settled);
        var window = Front!;

        Game.Press(Key.Escape);
        Game.WaitUntil(() => LoadingWindowCtrl.instance is null && !window.IsOpen);
        Game.Wait(Settled);

        Assert.IsType<MainMenuWindowCtrl>(Front);
        Assert.NotNull(Game.FindButton("PLAY"));
    }

    /// <summary>
    /// In each case the window in front must be the same object afterwards. The first stays at the
    /// title, the second blocks every button but Music in the settings, and the third has the text
    /// field of the feedback window in use.
    /// </summary>
    [Theory]
    [InlineData("nothing to close")]
    [InlineData("a lesson holds the button")]
    [InlineData("typing")]
    public void Escape_does_nothing_at_the_title_on_a_button_a_lesson_holds_or_while_typing(string situation)
    {
        OpenTitle();
        if (situation != "nothing to close")
            Game.Click("Settings");
        if (situation == "typing")
            Game.Click("Feedback", within: 1);
        Game.Wait(Settled);
        if (situation == "a lesson holds the button")
            UI.BlockAllButtonsExceptButton(Game.FindButton("Music"));
        if (situation == "typing")
        {
            Game.Click(Game.Find<TextField>()!.Node);
            Game.Type("hi");
        }
        var window = Front!;

        Game.Press(Key.Escape);
        Game.Wait(Settled);

        Assert.Same(window, Front);
        // The press left the field and kept what was typed.
        Assert.False(Keyboard.IsTyping);
        // The text is checked in the typing case alone, as the other two open no text field.
        Assert.True(situation != "typing" || Game.Find<TextField>()!.Text == "hi");
    }

    // The windows that follow a battle have no close button: their OK is the way on. Winning mission 6 unlocks a hero.
    [Theory]
    [InlineData(true, typeof(ResultWindowCtrl), typeof(NewRankWindowCtrl))]
    [InlineData(true, typeof(NewRankWindowCtrl), typeof(UnlockedHeroWindowCtrl))]
    [InlineData(true, typeof(UnlockedHeroWindowCtrl), typeof(MissionsWindowCtrl))]
    [InlineData(false, typeof(ResultWindowCtrl), typeof(MissionsWindowCtrl))]
    public void Escape_presses_the_OK_of_a_window_that_has_no_other_way_out(bool victory, Type window, Type next)
    {
        Begin(mission: 6, wins: 5);
        // One point short of the next rank, so the experience from a victory is enough to bring up
        // the new rank window.
        Store.xp = Items.instance.GetPlayerLevelItem(Store.currentRank + 1)!.requiredXP - 1;
        if (victory)
            Battle.Victory();
        else
            Battle.Defeated();
        // Clicks through the windows that come before the one under test. Each pass waits for the
        // front window to settle, so an OK is not clicked on one that is still opening.
        while (Settle().GetType() != window)
            Game.Click("OK");

        Game.Press(Key.Escape);

        Game.WaitUntil(() => Front?.GetType() == next, within: 5);
    }

    // Its first answer is the template's OK button, whatever its caption says: without its cross, it has no way out.
    [Fact]
    public void Escape_answers_nothing_in_a_question_that_shows_no_cross()
    {
        OpenTitle();
        string? answer = null;
        // Both answers write to the same variable, so it stays null if neither is given. The last
        // argument, false, leaves out the cross.
        UI.ShowAlertWindow("Reset?", "", "Reset", "Keep", () => answer = "Reset", () => answer = "Keep", false);
        var question = Settle();

        Game.Press(Key.Escape);
        Game.Wait(Settled);

        Assert.Null(answer);
        Assert.Same(question, Front);
    }

    [Fact]
    public void In_battle_Escape_pauses_and_resumes_and_the_end_of_a_double_press_does_neither()
    {
        Begin();
        Game.Press(Key.Escape);
        // The second press comes while the pause window is still opening. If it counted, it would
        // resume the battle at once and the check below would fail.
        Game.Press(Key.Escape);
        Assert.True(Battle.isPaused);

        Game.Wait(Settled);
        Game.Press(Key.Escape);
        // Here the first press resumes, and the second must not pause again. The time scale of 1
        // and the missing window show that the resume was completed.
        Game.Press(Key.Escape);
        Game.Wait(Settled);
        Assert.False(Battle.isPaused);
        Assert.Null(Game.Find<PauseWindowCtrl>());
        Assert.Equal(1, Time.Scale);

        Game.Press(Key.Escape);
        Assert.True(Battle.isPaused);
    }

    [Fact]
    public void A_double_press_answers_a_question_once_and_never_passes_the_window_under_it()
    {
        Begin();
        Game.Click("pause");
        Game.Click("End game");
        Game.Wait(Settled);

        Game.Press(Key.Escape);
        // The first press takes the question away and the second must not reach the pause window
        // beneath it, which would resume the battle.
        Game.Press(Key.Escape);
        Game.Wait(Settled);

        Assert.Null(Game.Find<QuitLevelWindowCtrl>());
        Assert.IsType<PauseWindowCtrl>(Front);
        Assert.True(Battle.warStarted);
    }

    [Fact]
    public void Back_from_the_shots_brings_the_heroes_and_a_double_press_does_not_close_them_too()
    {
        OpenTitle();
        // Opens the shots directly, without passing through the heroes, so the heroes' window has
        // to be brought up by Escape itself.
        UI.ShowSelectShotsWindow(OpenLane + 1);
        Game.Wait(Settled);

        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Game.Wait(Settled);

        Assert.Equal("Select Heroes", SelectDeckWindowCtrl.instance?.TitleText.Text);
        Assert.Same(SelectDeckWindowCtrl.instance, Front);
    }

    /// <summary>Waits for a window to come to the front and to be ready for a key.</summary>
    private ClosableWindowCtrl Settle()
    {
        // A window that is closing can still be in front, so being open is asked for as well.
        Game.WaitUntil(() => Front is { IsOpen: true });
        Game.Wait(Settled);
        return Front!;
    }

    private void OpenTitle()
    {
        Start(GameSetup.AfterWins(OpenLane));
        Game.WaitFor<MainMenuWindowCtrl>();
        Game.Wait(Settled);
    }
}
