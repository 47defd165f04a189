/*
 * Builds the settings dialog: sound switches at the top, a grid of links at the bottom and a
 * column of developer tools beside the panel. The switches must exist before the controller, which
 * takes them as members, and the click handlers can be bound only after it.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The settings window's template.</summary>
public static class SettingsWindow
{
    public static SettingsWindowCtrl Build()
    {
        var frame = WindowFrame.Dialog("SETTINGS", 720, 480);
        var switches = new SoundSwitches(frame.Body.AddPanel("well", 596, 156).At(Anchor.Top, 0, -10));
        // Two cells of 290 and a gap of 16 make 596, the width of the well above.
        var links = frame.Body.AddGrid(2, new Vector2(290, 76), 16).At(Anchor.Bottom, 0, 12);
        // Hung on the panel, not the body, so that it stands outside the dialog. Its buttons of
        // 190 and padding of 28 on either side make it 246 wide, so an offset of 250 leaves a gap
        // of 4.
        var tools = frame.Panel.AddPanel("panel").At(Anchor.Right, 250);
        tools.Hugging(
            new StackLayout
            {
                IsVertical = true,
                Spacing = 6,
                Padding = new Insets(28, 26, 28, 34),
            }
        );

        var window = frame.Attach(
            new SettingsWindowCtrl
            {
                MusicButtonStateChanger = switches.Music,
                SfxButtonStateChanger = switches.Effects,
                RightContainer = tools,
            }
        );
        switches.Bind(window);

        AddLink("Connect", "cloud", Tone.Blue, window.OnClickGPGSignInButton);
        AddLink("Feedback", "mail", Tone.Blue, window.OnClickFeedbackButton);
        AddLink("Privacy policy", "info", Tone.Wood, window.OnClickPrivacyPolicyButton);
        AddLink("Reset progress", "trash", Tone.Red, window.OnClickResetButton);

        tools.AddLabel("Developer", 26);
        // The captions are worded apart from the handlers' names, so trace a tool by its handler:
        // "Upload", for one, runs OnClickTest1Button.
        AddTool("Link test account", window.OnClickSaveButton);
        AddTool("Log in", window.OnClickSimulateButton);
        AddTool("Upload", window.OnClickTest1Button);
        AddTool("Restart", window.OnClickRestartAppButton);
        AddTool("Unlock bomber", window.OnClickUnlockBomberButton);
        return window;

        void AddLink(string text, string icon, Tone tone, Action action) =>
            links.AddButton(text, tone, height: 68, icon: icon).OnClick(action);

        void AddTool(string text, Action action) => tools.AddButton(text, Tone.Grey, 190, 52).OnClick(action);
    }
}
