/*
 * Lays out the leaderboard dialog and hands its parts to the controller that runs it. The well
 * holds both the list and the trophy column, and the footer holds both the sign-in row and the
 * standing text. Build doesn't choose between the two in either place; it passes them all on.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The template of the leaderboard view.</summary>
public static class LeaderboardWindow
{
    public static LeaderboardWindowCtrl Build()
    {
        var frame = WindowFrame.Dialog("", 780, 580);
        // The bottom inset of 76 clears the footer's 66 and leaves a gap of 10.
        var well = frame.Body.AddPanel("inset").Stretch(new Insets(0, 8, 0, 76));
        var empty = well.AddColumn(8);
        empty.AddIcon("trophy", 140);

        var footer = frame.Body.AddRect("Footer").Across(Anchor.Bottom, 66);
        var invitation = footer.AddRow(20);
        invitation.AddHeading("Sign in to take your place", 26);
        var signIn = invitation.AddButton("Sign in", Tone.Green, 190, 62);

        var window = frame.Attach(
            new LeaderboardWindowCtrl
            {
                TitleText = frame.Title,
                List = well.AddList(6).View,
                Row = new("Row", Widgets.LeaderboardItem),
                OwnRowColor = Color.Hex(0xc6f08a),
                EmptyPanel = empty,
                StatusText = empty.AddLabel("", 28, 640),
                SignInPanel = invitation,
                StandingText = footer.AddHeading("", 28, 640),
            }
        );
        // Wired last, because the handler belongs to the controller, which is created after the
        // button.
        signIn.OnClick(window.OnClickSignInButton);
        return window;
    }
}
