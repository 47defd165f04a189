/*
 * Builds the troops page, with a roster and a deck behind two tabs, and attaches its controller.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The troops page's template.</summary>
public static class TroopsWindow
{
    private const float TabHeight = 58;

    public static TroopsWindowCtrl Build()
    {
        var frame = WindowFrame.Page("Troops").WithResourceBar();
        var page = frame.Body.AddRect("Page").Sized(RosterPanel.Width, RosterPanel.Height + TabHeight);
        var tabs = page.AddTabs(183, "Troops", "Deck").At(Anchor.TopLeft, 32);
        var contents = page.AddRect("Contents").Stretch(new Insets(0, TabHeight, 0, 0));
        var roster = RosterPanel.AddTo(contents, columns: 3, new Vector2(112, 100), out _, out _);
        // In the order of the tab names above, for index 0 is Troops. The deck starts hidden so
        // that the two don't overlap.
        tabs.tabContents = [roster.Node, contents.AddDeckContents().Hidden().Node];
        return frame.Attach(new TroopsWindowCtrl { TabComponent = tabs, UnitsStatsComponent = roster });
    }
}
