/*
 * Builds the announcement of versus play and the multiplayer window behind it. The first window's
 * button closes it and opens the second; there, one button goes online through the controller, and
 * the other closes the window and presses play on the main menu.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the two entries to play against others. The first leads to the second.</summary>
public static class VersusWindows
{
    public static PVPWindowCtrl Announcement()
    {
        var frame = WindowFrame.Dialog("VERSUS", 780, 540);
        var ring = frame.Body.AddPanel("card_sky", 680, 260).At(Anchor.Top, 0, -4);
        ring.AddRays(240);
        ring.AddLabel("VS", 88).Tinted(Palette.Gold).Rect.Pulsing(0.06f);
        ring.AddRect("Left").At(Anchor.BottomLeft, 160, 34).AddFigure("silverback", 110);
        ring.AddRect("Right").At(Anchor.BottomRight, -160, 34).AddFigure("tiger", -130);
        frame
            .Body.AddText("Your troop against a friend's. The drums are still being tuned: coming soon!", 640, 64)
            .At(Anchor.Bottom, 0, 90);

        var window = frame.Attach(new PVPWindowCtrl(), closing => closing.OnClickCloseButton());
        // Both handlers are registered on the same button, closing first. The second binds to the
        // UIController instance found now, so that must exist before this window is built.
        frame
            .Body.AddButton("Multiplayer", Tone.Blue, 290, icon: "swords")
            .At(Anchor.Bottom, 0, 4)
            .OnClick(window.OnClickCloseButton)
            .OnClick(UIController.instance.ShowMultiplayerWindow);
        return window;
    }

    public static MultiplayerWindowCtrl Multiplayer()
    {
        var frame = WindowFrame.Dialog("MULTIPLAYER", 640, 440);
        var column = frame.Body.AddColumn(20);
        column.AddIcon("globe", 130).Tinted(Palette.Sky).Rect.Swaying(6);
        column.AddText("Look for a rival troop somewhere out there.", 520);
        var buttons = column.AddRow();
        var online = buttons.AddButton("Play online", Tone.Green, 270, icon: "swords");
        var monsters = buttons.AddButton("Monsters", Tone.Grey, 240, icon: "skull");

        var window = frame.Attach(new MultiplayerWindowCtrl { NPCButton = monsters.Node });
        online.OnClick(window.OnClickOnlineButton);
        // The menu is looked up at the click, not while building, so it may come later. Without
        // one, the click just closes the window.
        monsters.OnClick(window.Close).OnClick(() => MainMenuWindowCtrl.instance?.OnClickPlayButton());
        return window;
    }
}
