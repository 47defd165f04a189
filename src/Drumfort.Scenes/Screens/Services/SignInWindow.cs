/*
 * Builds the sign-in dialog from a heading, a bobbing cloud picture, a list of benefits and a
 * login button. The parts that change or move go to the controller through Attach, while the
 * benefits are fixed text that it never receives. The button's click is tied to the controller
 * once that exists.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The template of the sign-in window.</summary>
public static class SignInWindow
{
    /// <summary>
    /// Each pair becomes one row, in this order from top to bottom.
    /// </summary>
    private static readonly (string Icon, string Text)[] Benefits =
    [
        ("shield", "Keep your progress safe in your cloud folder"),
        ("refresh", "Carry on from any computer that shares it"),
        ("trophy", "Climb the leaderboard"),
    ];

    public static ConnectWithGPGWindowCtrl Build()
    {
        var frame = WindowFrame.Dialog("CLOUD SAVE", 820, 520);
        var title = frame.Body.AddHeading("", 32, 700).At(Anchor.Top, 0, -10);

        var picture = frame.Body.AddPanel("card_sky", 220, 220).At(Anchor.Left, 6, 34);
        picture.AddIcon("cloud", 170).Rect.Bobbing();
        var coin = picture.AddIcon("coin_icon", 64).At(Anchor.BottomRight, -16, 20).Rect.Swaying(10);

        // Aligned left, so that the icons stand in one line whatever the length of the texts.
        var benefits = frame.Body.AddColumn(10, Anchor.Left).At(Anchor.Right, 0, 34);
        foreach (var (icon, text) in Benefits)
        {
            var row = benefits.AddRow(14);
            row.AddIcon(icon, 56);
            row.AddText(text, 410, 64).Aligned(Anchor.Left);
        }

        // The glow and the button share this seat. The glow goes in first, so that the button is
        // drawn over it.
        var seat = frame.Body.AddRect("Seat").At(Anchor.Bottom, 0, 42);
        var shine = seat.AddImage("ui/glow", 460, 150).Tinted(Palette.Gold).With(glow => glow.Stretches = true);
        var login = seat.AddButton("Login", width: 280);
        var window = frame.Attach(
            new ConnectWithGPGWindowCtrl
            {
                TitleText = title,
                LoginButtonText = login.Caption(),
                ConnectedUserNameText = frame
                    .Body.AddHeading("", 26, 700)
                    .At(Anchor.Bottom, 0, 88)
                    .Tinted(Palette.DarkLeaf),
                CoinIcon = coin,
                ShineParticle = shine.Rect.Pulsing(0.1f),
            }
        );
        login.OnClick(window.OnClickLoginButton);
        return window;
    }
}
