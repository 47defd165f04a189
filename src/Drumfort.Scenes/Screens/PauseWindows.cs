namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the pause window and of the question it asks before leaving a battle.</summary>
public static class PauseWindows
{
    public static PauseWindowCtrl Pause()
    {
        var frame = WindowFrame.Dialog("PAUSED", 640, 400);
        var switches = new SoundSwitches(frame.Body.AddPanel("well", 536, 160).At(Anchor.Top, 0, -14));
        var window = frame.Attach(
            new PauseWindowCtrl { MusicButtonStateChanger = switches.Music, SfxButtonStateChanger = switches.Effects },
            pause => pause.OnClickContinueButton()
        );
        switches.Bind(window);

        var ways = frame.Body.AddRow(20).At(Anchor.Bottom, 0, 10);
        ways.AddButton("End game", Tone.Red, 258, icon: "flag").OnClick(window.OnClickEndGameButton);
        ways.AddButton("Resume", Tone.Green, 258, icon: "play").OnClick(window.OnClickResumeButton);
        return window;
    }

    public static QuitLevelWindowCtrl Quit()
    {
        var frame = WindowFrame.Dialog("LEAVE THE BATTLE?", 700, 430);
        var portrait = frame.Body.AddPanel("card_sky", 204, 208).At(Anchor.TopLeft, 14, -10);
        portrait.AddImage("master/master_sad", 165, 180).At(Anchor.Bottom, 0, 16);
        frame
            .Body.AddText("The troop will fall back, and you will get no reward for this battle.", 370, 170, 27)
            .At(Anchor.TopRight, -10, -24);
        var window = frame.Attach(new QuitLevelWindowCtrl());

        // "Leave" is not where "End game" was, so a double click can't go through both; "Stay" is, so it waits.
        var ways = frame.Body.AddRow(20).At(Anchor.Bottom, 0, 10);
        ways.AddButton("Stay", Tone.Green, 258).Answering().OnClick(window.Close);
        ways.AddButton("Leave", Tone.Red, 258).Answering().OnClick(window.OnClickOkayButton);
        return window;
    }
}
