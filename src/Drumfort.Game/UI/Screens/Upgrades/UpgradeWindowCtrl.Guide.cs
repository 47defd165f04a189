using static Drumfort.Game.Tutorial.TutorialController;

namespace Drumfort.Game.UI;

// This window's steps of the upgrade guide, for the tutorial controller to run.
public sealed partial class UpgradeWindowCtrl
{
    public IEnumerable<Wait> PlayUpgradeUnitTutorial()
    {
        yield return Wait.Seconds(0.5f);
        if (DataList.GetItem(GuidedUnit) is not UpgradeWindowItemComponentCtrl row)
            yield break;

        // A row that has been scrolled out of sight must be free to come back.
        ScrollView.Vertical = !row.ActionButton.CanBeReached;
        yield return TutorialController.instance.AskForClick(
            row.ActionButton,
            showGuidingShadow: true,
            ArrowBeside,
            isWanted: () => GuidedUnitsWindow() is null
        );
        ScrollView.Vertical = true;
        if (GuidedUnitsWindow() is { } window)
            yield return Wait.For(window.PlayUpgradeUnitTutorial());

        static UpgradeActionWindowCtrl? GuidedUnitsWindow() =>
            UpgradeActionWindowCtrl.instance is { IsOpen: true, itemId: GuidedUnit } open ? open : null;
    }

    public IEnumerable<Wait> PlayCloseTutorial()
    {
        yield return Wait.Seconds(0.2f);
        yield return TutorialController.instance.AskForClick(CloseButton, showGuidingShadow: false, ArrowUp);
    }
}
