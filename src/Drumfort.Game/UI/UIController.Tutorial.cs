/*
 * Opens the tutorial windows through the shared Show helper and manages a single arrow outside it.
 * The arrow is instantiated in the window overlay on first use, kept in a field, and from then on
 * only shown, aimed again or hidden.
 */
namespace Drumfort.Game.UI;

// The tutorials' overlays.
public sealed partial class UIController
{
    private TutorialArrowCtrl? _tutorialArrowInstance;

    public required Template<TutorialWindowCtrl> TutorialWindow { get; init; }
    public required Template<TutorialMessageWindowCtrl> TutorialMessageWindow { get; init; }
    public required Template<TutorialArrowCtrl> TutorialArrow { get; init; }

    public void ShowTutorialWindow() => Show(TutorialWindow);

    public void ShowTutorialWindow(string caption, string description, string imageName) =>
        Show(
            TutorialWindow,
            new TutorialWindowOptions
            {
                caption = caption,
                description = description,
                imageName = imageName,
            }
        );

    public void ShowTutorialMessageWindow(string message, float delay)
    {
        // Built before the delay and captured by the lambda, so the window shows the message given
        // at the time of the call.
        var options = new TutorialMessageWindowOptions { message = message, singleton = "tutorial_message_window" };
        CallAfter(delay, () => Show(TutorialMessageWindow, options));
    }

    public void ShowTutorialArrow(Node target, float angle)
    {
        _tutorialArrowInstance ??= TutorialArrow.Instantiate(WindowController.instance.WindowOverlay);
        _tutorialArrowInstance.Node.Active = true;
        // Siblings added to the overlay since the arrow was made would otherwise cover it.
        _tutorialArrowInstance.MoveToTop();
        _tutorialArrowInstance.SetTarget(target);
        _tutorialArrowInstance.SetAngle(angle);
    }

    /// <summary>
    /// Before the first ShowTutorialArrow there is no instance, and the conditional assignment does
    /// nothing.
    /// </summary>
    public void HideTutorialArrow() => _tutorialArrowInstance?.Node.Active = false;
}
