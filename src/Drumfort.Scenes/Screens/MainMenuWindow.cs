/*
 * Builds the title screen from code in one pass and returns its controller. Build makes a
 * full-screen frame, attaches the controller at once, then lays out scenery, logo, Play and four
 * rows of tiles around them. Clicks go either to the controller's own handlers or straight to the
 * shared UIController, which opens the other windows.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The title screen's template: the logo over the two armies, and the buttons on the soil below them.</summary>
public static class MainMenuWindow
{
    private const float Margin = 18;

    public static MainMenuWindowCtrl Build()
    {
        var frame = WindowFrame.FullScreen();
        // Attached before any button exists, because the buttons below bind their clicks to this
        // instance.
        var window = frame.Attach(new MainMenuWindowCtrl());
        // The shared controller is read once here, so it must exist before Build runs, and the
        // tiles stay bound to that instance.
        var (body, ui) = (frame.Body, UIController.instance);
        TitleScenery.AddTo(body);

        var logo = body.AddImage("ui/logo", 690, 286).Rect;
        // Both anchors share one point, so the logo keeps its own size there instead of stretching
        // with the screen.
        logo.AnchorMin = logo.AnchorMax = TitleScenery.LogoSpot;
        logo.Bobbing(5, 3.2f).PoppingIn(0.1f);

        var playSpot = body.AddRect("PlaySpot").At(Anchor.Bottom, 0, Margin + 56).Pulsing(0.025f);
        // At 310 wide, Play reaches 155 to each side of the middle. The rows beside it start at
        // 190, which leaves a gap of 35; widen one and the other must move.
        var play = playSpot.AddButton("PLAY", Tone.Green, 310, 112, "play").OnClick(window.OnClickPlayButton);
        play.Surface().Get<Image>()!.With(face => (face.Shines, face.BorderScale) = (true, 1.3f));

        // Left of Play: the player's army and goods.
        var army = body.AddRow(14).At(Anchor.Bottom, -190, Margin + 8).With(row => row.Pivot = Anchor.BottomRight);
        army.AddTileButton("Castles", "castle", Tone.Orange).OnClick(ui.ShowTruckWindow);
        army.AddTileButton("Troops", "troops", Tone.Orange).OnClick(ui.ShowTroopsWindow);
        army.AddTileButton("Shop", "shop", Tone.Orange).OnClick(() => ui.ShowShopWindow(Data.ShopIDs.COIN_LIST));
        army.AddTileButton("Daily", "gift", Tone.Orange).OnClick(ui.ShowDailyRewardsWindow);

        // Right of Play: the player among other players.
        var players = body.AddRow(14).At(Anchor.Bottom, 190, Margin + 8).With(row => row.Pivot = Anchor.BottomLeft);
        players.AddTileButton("Versus", "swords", Tone.Blue).OnClick(ui.ShowPVPWindow);
        players.AddTileButton("Profile", "profile", Tone.Blue).OnClick(ui.ShowProfileWindow);
        players.AddTileButton("Scores", "trophy", Tone.Blue).OnClick(window.OnClickLeaderboardButton);
        players.AddTileButton("Connect", "cloud", Tone.Blue).OnClick(window.OnClickConnectButton);

        // Top left: spreading the word.
        var word = body.AddRow(10).At(Anchor.TopLeft, Margin, -Margin);
        word.AddTileButton("Rate", "star", Tone.Wood, 76).OnClick(window.OnClickRateButton);
        word.AddTileButton("Share", "share", Tone.Wood, 76).OnClick(ui.ShowShareAppWindow);
        word.AddTileButton("Social", "like", Tone.Wood, 76).OnClick(window.OnClickSocialButton);

        // Top right: the account and the settings.
        var system = body.AddRow(10).At(Anchor.TopRight, -Margin, -Margin);

        system.AddTileButton("Settings", "settings", Tone.Wood, 76).OnClick(window.OnClickSettingsButton);
        return window;
    }
}
