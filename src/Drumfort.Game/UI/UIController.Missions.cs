/*
 * Opens the missions map, and the deck selection for a given mission.
 */
namespace Drumfort.Game.UI;

// The missions map and the deck selection that leads from it into a battle.
public sealed partial class UIController
{
    public required Template<MissionsWindowCtrl> MissionsWindow { get; init; }
    public required Template<SelectDeckWindowCtrl> SelectDeckWindow { get; init; }

    public void ShowMissionsWindow() => Show(MissionsWindow, new() { singleton = "missions_window" });

    public void ShowSelectHeroesWindow(int mission) =>
        Show(
            SelectDeckWindow,
            new SelectDeckWindowOptions { mission = mission, type = SelectDeckWindowCtrl.Type.HEROES }
        );

    /// <summary>
    /// Uses the same template as the heroes' selection. Only the type in the options tells the
    /// window which kind to offer, so a change to the template affects both.
    /// </summary>
    public void ShowSelectShotsWindow(int mission) =>
        Show(
            SelectDeckWindow,
            new SelectDeckWindowOptions { mission = mission, type = SelectDeckWindowCtrl.Type.SHOTS }
        );
}
