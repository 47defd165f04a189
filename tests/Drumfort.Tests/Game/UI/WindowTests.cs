namespace Drumfort.Tests.Game.UI;

public sealed class WindowTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(GameSetup.AfterWins(12));

    private static UIController UI => UIController.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_double_click_answers_once_and_never_reaches_what_lies_under_the_window()
    {
        int answers = 0;
        UI.ShowAlertWindow("Sure?", "", "Yes", "No", () => answers++, null, enableCloseButton: false);
        _game.Wait(0.5f);
        Assert.Equal(["Yes", "No"], _game.ReachableButtons().Select(button => button.Node.GetBelow<Label>()!.Text));

        var yes = GameDriver.PointOf(_game.FindButton("Yes")!.Node);
        _game.Click(yes);
        _game.Click(yes);

        Assert.Equal(1, answers);
        Assert.Empty(_game.ReachableButtons());
        _game.Wait(0.5f);
        Assert.Null(AlertWindowCtrl.instance);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1f)]
    public void A_kept_dialog_comes_back_in_front_and_working_even_if_it_was_still_closing(float pause)
    {
        UI.ShowCompanyLogoWindow();
        var first = CompanyLogoWindowCtrl.instance!;
        _game.Click("close");
        _game.Wait(pause);
        UI.ShowSettingsWindow();

        UI.ShowCompanyLogoWindow();
        _game.Wait(1);

        Assert.Same(first, _game.Find<ClosableWindowCtrl>());
        _game.Click("close");
        _game.Wait(0.5f);
        Assert.False(first.IsActive());
        Assert.Same(first, CompanyLogoWindowCtrl.instance);
    }

    [Fact]
    public void A_timed_message_closes_while_the_game_is_paused_and_an_untimed_one_stays()
    {
        Time.Scale = 0;
        UI.ShowMessageWindow("Stays", 0);
        UI.ShowMessageWindow("Goes", 2);

        _game.Wait(1.9f);
        Assert.True(_game.Shows("Goes"));
        _game.Wait(0.5f);
        Assert.False(_game.Shows("Goes"));
        Assert.True(_game.Shows("Stays"));
    }

    [Fact]
    public void An_overlay_message_replaces_the_one_before_and_blocks_everything()
    {
        UI.ShowOverlayMessageWindow("First");
        UI.ShowOverlayMessageWindow("Second");
        _game.Wait(1);

        Assert.False(_game.Shows("First"));
        Assert.Equal("Second", OverlayMessageWindowCtrl.instance!.MessageText.Text);
        Assert.Empty(_game.ReachableButtons());
    }

    [Fact]
    public void The_latest_request_decides_whether_the_resource_bar_is_there()
    {
        var windows = WindowController.instance;
        windows.HideResourcePanel();
        windows.HideResourcePanel();
        _game.Wait(0.2f);
        windows.ShowResourcePanel();
        _game.Wait(1);
        Assert.NotNull(_game.FindButton("Coins"));

        windows.HideResourcePanel();
        _game.Wait(1);
        Assert.False(windows.ResourcePanel.Active);
    }

    [Fact]
    public void Blocking_leaves_one_button_and_gives_back_only_those_it_took()
    {
        _game.Click("Settings");
        _game.Wait(0.5f);
        var (music, sound) = (_game.FindButton("Music")!, _game.FindButton("Sound")!);
        sound.Enabled = false;

        UI.BlockAllButtonsExceptButton(music);
        Assert.Equal([music], _game.ReachableButtons());
        UI.EnableAllExcludedButtons();

        Assert.NotNull(_game.FindButton("close"));
        Assert.False(sound.Enabled);
    }

    [Fact]
    public void A_click_beside_a_popup_dismisses_it_and_nothing_else()
    {
        _game.Wait(0.5f);
        var play = _game.FindButton("PLAY")!;
        UI.ShowPopup(new PopupComponentOptions { title = "Pick one", direction = SpeechBubbleCtrl.Direction.TOP });

        _game.Click(play.Node);

        Assert.Null(PopupComponentCtrl.instance);
        Assert.Null(LoadingWindowCtrl.instance);
        Assert.True(_game.CanReach(play));
    }

    [Theory]
    [InlineData(Data.ENVIRONMENT.PRODUCTION, 4f)]
    [InlineData(Data.ENVIRONMENT.DEVELOPMENT, 2f)]
    public void The_curtain_blocks_the_screen_for_its_time_then_calls_back_and_opens(Data.ENVIRONMENT env, float time)
    {
        Instances.Publish(new GameConfig { env = env });
        int calls = 0;
        UI.ShowLoadingWindow(() => calls++);
        Assert.Empty(_game.ReachableButtons());

        _game.Wait(time - 0.1f);
        Assert.Equal(0, calls);
        _game.Wait(1);

        Assert.Equal(1, calls);
        Assert.Null(LoadingWindowCtrl.instance);
    }

    [Fact]
    public void Settings_switch_the_music_alone_and_keep_the_developer_tools_from_players()
    {
        _game.Click("Settings");
        _game.Click("Music");

        Assert.Equal((false, true), (LocalStore.instance.isMusicOn, LocalStore.instance.isSoundEffectsOn));
        Assert.True(SettingsWindowCtrl.instance!.MusicButtonStateChanger.DisableComponent!.Active);
        Assert.False(_game.Shows("Developer"));
    }
}
