using static Drumfort.Game.Tutorial.TutorialController;

namespace Drumfort.Game.UI;

// This window's steps of the upgrade guide, for the tutorial controller to run. Each looks at how the unit stands, as
// the player may be ahead of it.
public sealed partial class UpgradeActionWindowCtrl
{
    public IEnumerable<Wait> PlayUpgradeUnitTutorial()
    {
        var guide = TutorialController.instance;
        int firstLevel = LocalStore.instance.GetItemLevel(itemId);
        yield return Wait.Seconds(0.5f);
        yield return guide.AskForClick(ActionButton, showGuidingShadow: true, ArrowBeside, isWanted: NothingBought);
        if (NothingBought())
            yield break;

        yield return Wait.Seconds(1);
        yield return guide.AskForClick(
            ActionButton,
            showGuidingShadow: false,
            ArrowBeside,
            isWanted: () => Training.IsRegistered(itemId),
            ("Training is hard work! Finish the upgrade", MessagePanelType.TOP),
            // All that the card says, and the unit in its picture.
            [
                NameText.Node,
                Description2Text.Node,
                DescriptionText.Node,
                Preview.Node.Parent!,
                LevelBar.Node,
                TrainingPanel,
                AbilityPanel.Node,
            ]
        );

        yield return Wait.Seconds(0.3f);
        yield return guide.AskForClick(CloseButton, showGuidingShadow: false, ArrowUp);
        yield return Wait.Seconds(0.5f);
        if (UpgradeWindowCtrl.instance is { } list)
            yield return Wait.For(list.PlayCloseTutorial());

        bool NothingBought() =>
            !Training.IsRegistered(itemId) && LocalStore.instance.GetItemLevel(itemId) == firstLevel;
    }
}
