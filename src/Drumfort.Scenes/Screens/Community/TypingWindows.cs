/*
 * Builds three small dialogs around a text field: feedback, profile and login. Each puts the field
 * in a column, hands it to the window's controller, and binds the confirming button to that
 * controller's method. The two name fields come from one helper and so share their width and
 * length limit.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the small windows with a field to type in.</summary>
public static class TypingWindows
{
    /// <summary>
    /// Limits both the nickname and the login's user name, so a name that fits one field fits the
    /// other.
    /// </summary>
    private const int NameLength = 16;

    public static FeedbackWindowCtrl Feedback()
    {
        var frame = WindowFrame.Dialog("FEEDBACK", 780, 520);
        var column = frame.Body.AddColumn(16);
        column.AddText("Found a bug, or had a bright idea? We'd love to hear it.", 680);
        var field = column.AddTextField("Write to us here...", 670, 250).With(text => text.MaxLength = 400);
        var window = new FeedbackWindowCtrl { InputField = field };
        // Sending is bound straight to the controller, while closing the frame goes through
        // OnClickBackButton, given to Attach below.
        column.AddButton("Send", icon: "mail").OnClick(window.OnClickPostButton);
        return frame.Attach(window, closing => closing.OnClickBackButton());
    }

    public static ProfileWindowCtrl Profile()
    {
        var frame = WindowFrame.Dialog("PROFILE", 740, 420);
        var portrait = frame.Body.AddPanel("card_sky", 250, 290).At(Anchor.Left, 8, -4);
        portrait.AddRect("Feet").At(Anchor.Bottom, -8, 42).AddFigure("spearmonkey", 170);
        var column = frame.Body.AddColumn(24).At(Anchor.Right, -14, -4);
        var rank = column.AddRow(10);
        rank.AddIcon("xp_icon", 70);
        // The name field is created inside this initializer, so it joins the column after the rank
        // row and before the OK button. Moving the button up would put it above the field.
        var window = frame.Attach(
            new ProfileWindowCtrl
            {
                RankText = rank.AddHeading("", 46),
                NicknameInputField = AddNameField(column, "Your nickname"),
            }
        );
        column.AddButton("OK", icon: "tick").OnClick(window.OnClickOKButton);
        return window;
    }

    public static LoginWindowCtrl Login()
    {
        var frame = WindowFrame.Dialog("LOG IN", 520, 320);
        var column = frame.Body.AddColumn(24);
        var window = frame.Attach(new LoginWindowCtrl { UserNameInputField = AddNameField(column, "User name") });
        column.AddButton("Log in").OnClick(window.OnClickLoginButton);
        return window;
    }

    private static TextField AddNameField(UiNode column, string placeholder) =>
        column.AddTextField(placeholder, 340).With(field => field.MaxLength = NameLength);
}
