/*
 * Tests how windows, messages and popups open, close, cover each other and block the buttons
 * beneath, in a game with 12 wins behind it. A test opens a window through UI or by a click, waits
 * for its movement to end or stops in the middle of it, and then asks which buttons can be
 * reached, which texts show and whether the window's static instance is still set. Waits are part
 * of the checks: a shorter or longer one would test another moment of the opening or closing.
 */
namespace Drumfort.Tests.Game.UI;

public sealed class WindowTests() : GameTest(GameSetup.AfterWins(12))
{
    /// <summary>
    /// The point is taken once, because the second click must fall on the same place even if the
    /// button no longer answers. Right after the clicks the window is still closing and must go on
    /// covering the screen: no button is reachable, neither its own nor one below.
    /// </summary>
    [Fact]
    public void A_double_click_answers_once_and_never_reaches_what_lies_under_the_window()
    {
        int answers = 0;
        UI.ShowAlertWindow("Sure?", "", "Yes", "No", () => answers++, null, enableCloseButton: false);
        Game.Wait(0.5f);
        Assert.Equal(["Yes", "No"], Game.ReachableButtons().Select(button => button.Node.GetBelow<Label>()!.Text));

        var yes = GameDriver.PointOf(Game.FindButton("Yes")!.Node);
        Game.Click(yes);
        Game.Click(yes);

        Assert.Equal(1, answers);
        Assert.Empty(Game.ReachableButtons());
        Game.Wait(0.5f);
        Assert.Null(AlertWindowCtrl.instance);
    }

    /// <summary>
    /// A pause of 0.05 s asks for the dialog again while it is closing, 1 s after it has gone. The
    /// settings window opened in between would lie on top if the dialog kept its old place. Closing
    /// it only hides it, so instance is still the same object at the end.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1f)]
    public void A_kept_dialog_comes_back_in_front_and_working_even_if_it_was_still_closing(float pause)
    {
        UI.ShowCompanyLogoWindow();
        var first = CompanyLogoWindowCtrl.instance!;
        Game.Click("close");
        Game.Wait(pause);
        UI.ShowSettingsWindow();

        UI.ShowCompanyLogoWindow();
        Game.Wait(1);

        Assert.Same(first, Game.Find<ClosableWindowCtrl>());
        Game.Click("close");
        Game.Wait(0.5f);
        Assert.False(first.IsActive());
        Assert.Same(first, CompanyLogoWindowCtrl.instance);
    }

    /// <summary>
    /// A duration of 0 means no time limit. The message of 2 s is checked at 1.9 s and 2.4 s, with
    /// the game's time standing still.
    /// </summary>
    [Fact]
    public void A_timed_message_closes_while_the_game_is_paused_and_an_untimed_one_stays()
    {
        Time.Scale = 0;
        UI.ShowMessageWindow("Stays", 0);
        UI.ShowMessageWindow("Goes", 2);

        Game.Wait(1.9f);
        Assert.True(Game.Shows("Goes"));
        Game.Wait(0.5f);
        Assert.False(Game.Shows("Goes"));
        Assert.True(Game.Shows("Stays"));
    }

    [Fact]
    public void An_overlay_message_replaces_the_one_before_and_blocks_everything()
    {
        UI.ShowOverlayMessageWindow("First");
        UI.ShowOverlayMessageWindow("Second");
        Game.Wait(1);

        Assert.False(Game.Shows("First"));
        Assert.Equal("Second", OverlayMessageWindowCtrl.instance!.MessageText.Text);
        Assert.Empty(Game.ReachableButtons());
    }

    /// <summary>
    /// Requests are not counted: one show undoes two hides, even 0.2 s after them.
    /// </summary>
    [Fact]
    public void The_latest_request_decides_whether_the_resource_bar_is_there()
    {
        var windows = WindowController.instance;
        windows.HideResourcePanel();
        windows.HideResourcePanel();
        Game.Wait(0.2f);
        windows.ShowResourcePanel();
        Game.Wait(1);
        Assert.NotNull(Game.FindButton("Coins"));

        windows.HideResourcePanel();
        Game.Wait(1);
        Assert.False(windows.ResourcePanel.Active);
    }

    /// <summary>
    /// Sound is switched off by hand before the blocking, so giving back every button without
    /// regard to its earlier state would wrongly switch it on.
    /// </summary>
    [Fact]
    public void Blocking_leaves_one_button_and_gives_back_only_those_it_took()
    {
        Game.Click("Settings");
        Game.Wait(0.5f);
        var (music, sound) = (Game.FindButton("Music")!, Game.FindButton("Sound")!);
        sound.Enabled = false;

        UI.BlockAllButtonsExceptButton(music);
        Assert.Equal([music], Game.ReachableButtons());
        UI.EnableAllExcludedButtons();

        Assert.NotNull(Game.FindButton("close"));
        Assert.False(sound.Enabled);
    }

    /// <summary>
    /// The click is aimed at PLAY, under the popup. A loading window would mean that it had gone
    /// through, and PLAY must be reachable again afterwards.
    /// </summary>
    [Fact]
    public void A_click_beside_a_popup_dismisses_it_and_nothing_else()
    {
        Game.Wait(0.5f);
        var play = Game.FindButton("PLAY")!;
        UI.ShowPopup(new PopupComponentOptions { title = "Pick one", direction = SpeechBubbleCtrl.Direction.TOP });

        Game.Click(play.Node);

        Assert.Null(PopupComponentCtrl.instance);
        Assert.Null(LoadingWindowCtrl.instance);
        Assert.True(Game.CanReach(play));
    }

    /// <summary>
    /// The config is published before the curtain opens, as its env decides between 4 s and 2 s.
    /// The callback must not have run 0.1 s before that time, and exactly once 0.9 s after it.
    /// </summary>
    [Theory]
    [InlineData(Data.ENVIRONMENT.PRODUCTION, 4f)]
    [InlineData(Data.ENVIRONMENT.DEVELOPMENT, 2f)]
    public void The_curtain_blocks_the_screen_for_its_time_then_calls_back_and_opens(Data.ENVIRONMENT env, float time)
    {
        Instances.Publish(new GameConfig { env = env });
        int calls = 0;
        UI.ShowLoadingWindow(() => calls++);
        Assert.Empty(Game.ReachableButtons());

        Game.Wait(time - 0.1f);
        Assert.Equal(0, calls);
        Game.Wait(1);

        Assert.Equal(1, calls);
        Assert.Null(LoadingWindowCtrl.instance);
    }

    [Theory]
    [InlineData("Keep", 12)]
    [InlineData("close", 12)]
    [InlineData("Reset", 0)]
    public void Resetting_progress_asks_first_and_only_a_yes_resets(string answer, int winsLeft)
    {
        Game.Click("Settings");
        Game.Wait(0.5f);
        // The upper half of the button is where the answer that resets comes, so a double click there must not reach it.
        var top = GameDriver.PointOf(Game.FindButton("Reset progress")!.Node) + new Vector2(0, 20);
        Game.Click(top);
        Game.Wait(0.3f);
        Game.Click(top);
        Assert.True(AlertWindowCtrl.instance?.IsOpen);
        // Shows that the second click really fell on the answer that resets. If a change of layout
        // moved the button away, the check of the wins below would pass without proving anything.
        Assert.True(
            ((UiNode)AlertWindowCtrl.instance!.Button2Text.Node.GetAbove<Button>()!.Node).ScreenRect.Contains(top)
        );
        Assert.Equal(12, Store.campaignWins);
        Game.Wait(0.5f);

        Game.Click(answer);
        Game.Wait(0.5f);

        Assert.Null(AlertWindowCtrl.instance);
        Assert.Equal(winsLeft, Store.campaignWins);
        Assert.NotNull(SettingsWindowCtrl.instance);
    }

    /// <summary>
    /// Each row names a tip that these wins have unlocked and one they have not: torches are still
    /// missing after 1 win and there after 2. One curtain shows one tip, so 40 are opened to gather
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0, "Guard the great drum", "Drag a bomb")]
    [InlineData(1, "Drag a bomb", "Spear Monkeys")]
    [InlineData(1, "Drag a bomb", "torches")]
    [InlineData(2, "torches", "Boosters")]
    [InlineData(3, "Witch Doctor", "Training")]
    [InlineData(4, "Witch Doctor", "Potlid")]
    [InlineData(5, "Potlid", "Pricklehide")]
    [InlineData(17, "Megaball", "on fire")]
    [InlineData(18, "on fire", "")]
    public void A_loading_tip_speaks_only_of_what_the_player_has_met(int wins, string met, string notYetMet)
    {
        Start(GameSetup.AfterWins(wins));
        var tips = new HashSet<string>();
        for (int curtain = 0; curtain < 40; curtain++)
        {
            UI.ShowLoadingWindow(null);
            tips.Add(LoadingWindowCtrl.instance!.TipMessageText.Text);
        }

        Assert.Contains(tips, tip => tip.Contains(met));
        // Every string contains the empty one, so the last row, which has nothing left to meet,
        // needs the extra condition.
        Assert.DoesNotContain(tips, tip => notYetMet != "" && tip.Contains(notYetMet));
        if (wins == 0)
            Assert.Single(tips);
    }

    // Nothing in a mission brings boosters or training: the player meets them in the shop and the upgrade windows.
    [Theory]
    [InlineData("Boosters")]
    [InlineData("Training")]
    public void A_loading_tip_of_boosters_or_training_waits_until_the_player_has_had_them(string tip)
    {
        // The same game is asked before and after, so the single change to the store between the
        // two is what brings the tip.
        Assert.DoesNotContain(LoadingTips(), text => text.Contains(tip));

        if (tip == "Boosters")
            Store.AddPowerup(ItemIds.ShieldBooster, 1);
        else
            Store.SetUpgradeHappenedTime();
        Assert.Contains(LoadingTips(), text => text.Contains(tip));
    }

    /// <summary>
    /// Gathers the different tips of 60 curtains, closing each before the next opens.
    /// </summary>
    private HashSet<string> LoadingTips()
    {
        var tips = new HashSet<string>();
        for (int curtain = 0; curtain < 60; curtain++)
        {
            UI.ShowLoadingWindow(null);
            tips.Add(LoadingWindowCtrl.instance!.TipMessageText.Text);
            LoadingWindowCtrl.instance.Close();
        }
        return tips;
    }

    [Fact]
    public void Settings_switch_the_music_alone_and_keep_the_developer_tools_from_players()
    {
        Game.Click("Settings");
        Game.Click("Music");

        Assert.Equal((false, true), (LocalStore.instance.isMusicOn, LocalStore.instance.isSoundEffectsOn));
        Assert.True(SettingsWindowCtrl.instance!.MusicButtonStateChanger.DisableComponent!.Active);
        Assert.False(Game.Shows("Developer"));
    }
}
