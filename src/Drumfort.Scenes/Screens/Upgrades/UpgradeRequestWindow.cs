/*
 * Builds a fixed reminder with the master's picture, a line of advice and a button. The controller
 * takes no parts, so it is attached first and the button's click can be bound as the button is
 * made.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The template of the master's reminder to upgrade.</summary>
public static class UpgradeRequestWindow
{
    public static UpgradeRequestWindowCtrl Build()
    {
        var frame = WindowFrame.Dialog("TIME TO TRAIN", 780, 440);
        var window = frame.Attach(new UpgradeRequestWindowCtrl());
        frame.Body.AddImage("master/master_teaching", 290, 320).At(Anchor.BottomLeft, 0, -14);
        var side = frame.Body.AddColumn(30).At(Anchor.Right, -14);
        side.AddText(
            "The monsters grow stronger every day. Upgrade your heroes before the next battle!",
            370,
            size: 27
        );
        side.AddButton("Upgrade", Tone.Green, 290, 88, "upgrade").OnClick(window.OnClickUpgradeButton);
        return window;
    }
}
