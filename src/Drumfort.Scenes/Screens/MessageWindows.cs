/*
 * Builds the small dialogs: a plain message, a message over a beating drum, a question with two
 * answers, and the team's logo. Each method makes a frame, fills its body and attaches a
 * controller that holds the text nodes, which start empty for it to fill in. The logo window has
 * fixed content, so its controller gets no nodes.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the small windows that tell or ask the player something.</summary>
public static class MessageWindows
{
    public static MessageWindowCtrl Message()
    {
        var frame = WindowFrame.Dialog(null, 660, 250);
        var message = frame.Body.AddText("", 540, 140, size: 30).At(Anchor.Center, 0, 8);
        // The second argument is the frame's close action. It receives the attached window, so it
        // can call a controller that has no variable here.
        return frame.Attach(new MessageWindowCtrl { MessageText = message }, window => window.OnClickCloseButton());
    }

    public static OverlayMessageWindowCtrl OverlayMessage()
    {
        var frame = WindowFrame.Stage();
        var board = frame.Body.AddPanel("panel", 560, 330);
        board.AddBeatingDrum(130).At(Anchor.Center, 0, 4);
        var message = board.AddLabel("", 34, 490).At(Anchor.Bottom, 0, 42);
        return frame.Attach(new OverlayMessageWindowCtrl { MessageText = message });
    }

    public static AlertWindowCtrl Alert()
    {
        // The title is an empty string and not null as in Message, because frame.Title is handed
        // to the controller below.
        var frame = WindowFrame.Dialog("", 680, 380);
        var answers = frame.Body.AddRow(24).At(Anchor.Bottom);
        var first = answers.AddButton("OK").Answering();
        var second = answers.AddButton("Cancel", Tone.Orange).Answering();
        var window = frame.Attach(
            new AlertWindowCtrl
            {
                TitleText = frame.Title,
                MessageText = frame.Body.AddText("", 560, 170, size: 28).At(Anchor.Top, 0, -10),
                Button1Text = first.Caption(),
                Button2Text = second.Caption(),
                CloseButton = frame.CloseButton.Node,
            },
            window => window.OnClickCloseButton()
        );
        // The answers exist before the controller, which needs their captions, so their clicks can
        // only be bound once it is attached.
        first.OnClick(window.OnClickButton1);
        second.OnClick(window.OnClickButton2);
        return window;
    }

    public static CompanyLogoWindowCtrl CompanyLogo()
    {
        var frame = WindowFrame.Dialog(null, 720, 440);
        frame.Body.AddImage("ui/logo", 600, 250).At(Anchor.Top);
        frame.Body.AddHeading("Made by the Drumfort team", 28).At(Anchor.Bottom, 0, 16);
        return frame.Attach(new CompanyLogoWindowCtrl());
    }
}
