namespace Drumfort.Game.Tutorial;

// Talking and pointing, for the scripts and for the windows that the upgrade guide leads through.
public sealed partial class TutorialController
{
    public const string Teaching = "master_teaching";
    public const string Clapping = "master_claping";
    public const string ArrowDown = "down";
    public const string ArrowUp = "up";
    public const string ArrowBeside = "beside";

    private const float AutoGuidePeriod = 1f;

    private bool _showGuidingShadow;
    private Button? _arrowTargettingButton;
    private TimerHandle? _spotlightTimer;
    private TimerHandle? _autoGuideTimer;

    /// <summary>The auto-guide points at a shot next, not at a hero.</summary>
    private bool _guidingShotItem;

    /// <summary>Raised when the button under the arrow is clicked, after the button's own handlers.</summary>
    public event Action? NextStepEvent;

    private bool _autoGuideStarted => _autoGuideTimer is { IsRunning: true };

    /// <summary>The tutorial window, opened if need be, and in front.</summary>
    private static TutorialWindowCtrl Window
    {
        get
        {
            if (TutorialWindowCtrl.instance is null or { IsLeaving: true })
                UIController.instance.ShowTutorialWindow();
            TutorialWindowCtrl.instance!.MoveToTop();
            return TutorialWindowCtrl.instance;
        }
    }

    /// <param name="time">Real seconds; 0 keeps the message until the next one.</param>
    /// <param name="about">What the message must leave in sight besides the pointers.</param>
    public void ShowMessagePanel(
        string message,
        MessagePanelType type,
        float time,
        string masterImage = Teaching,
        IReadOnlyList<Node>? about = null
    ) => Window.ShowMessagePanel(message, time, masterImage, type, about);

    public void HideMessagePanel() => TutorialWindowCtrl.instance?.HideMessagePanel();

    /// <summary>Points at a button and blocks all others, until <see cref="HideButtonAsTutorial"/>.</summary>
    public void ShowButtonAsTutorial(Button button, bool showGuidingShadow, string arrowDirection)
    {
        _showGuidingShadow = showGuidingShadow;
        if (showGuidingShadow)
            ShowGuidingShadow(button.Node, time: 0, gamePause: false);
        if (arrowDirection == ArrowDown)
            ShowArrow(button);
        else if (arrowDirection == ArrowUp)
            ShowArrowUp(button);
        else if (arrowDirection == ArrowBeside)
            ShowArrowBeside(button);
        UIController.instance.EnableAllExcludedButtons();
        UIController.instance.BlockAllButtonsExceptButton(button);
    }

    public void HideButtonAsTutorial()
    {
        UIController.instance.EnableAllExcludedButtons();
        if (_showGuidingShadow)
            HideGuidingShadow();
    }

    public void ShowArrow(Button button)
    {
        ListenTo(button);
        Window.ShowPointingArrow(button.Node);
    }

    public void ShowArrowUp(Button button)
    {
        ListenTo(button);
        Window.ShowPointingArrowUp(button.Node);
    }

    public void ShowArrowBeside(Button button)
    {
        ListenTo(button);
        Window.ShowPointingArrowBeside(button.Node);
    }

    public void HideArrow()
    {
        ListenTo(null);
        TutorialWindowCtrl.instance?.HidePointingArrow();
    }

    /// <param name="target">A piece of the interface, or a unit.</param>
    /// <param name="time">Real seconds until the light goes and the battle goes on; 0 to keep it.</param>
    public void ShowGuidingShadow(Node target, float time, bool gamePause)
    {
        Window.ShowGuidingShadow(target);
        _spotlightTimer?.Cancel();
        if (time > 0)
            _spotlightTimer = Timers.AfterRealTime(time, gamePause ? EndSpotlightPause : HideGuidingShadow).While(Node);
        Battle.Pause(gamePause);
    }

    public void HideGuidingShadow() => TutorialWindowCtrl.instance?.HideGuidingShadow();

    /// <summary>Keeps pointing at something that the player could use now: a shot and a hero by turns.</summary>
    public void StartAutoGuide()
    {
        if (_autoGuideStarted)
            return;
        _guidingShotItem = true;
        _autoGuideTimer = CallRepeatedly(AutoGuidePeriod, AutoGuidePeriod, _ListenAutoGuide);
    }

    public void StopAutoGuide() => _autoGuideTimer?.Cancel();

    private void _ListenAutoGuide()
    {
        if (
            GameOverlayWindowCtrl.instance is not { } hud
            || TutorialWindowCtrl.instance?.IsShowingPointingArrow() == true
        )
            return;
        var next = _guidingShotItem ? hud.GetDroppableHigherShotItemButton() : hud.GetDroppableHigherHeroItemButton();
        if (next is not { IsRunning: true } || Battle.GetReadyDropUnit() == next.itemId)
            return;
        ShowArrow(next.Button);
        _guidingShotItem = !_guidingShotItem;
    }

    private void EndSpotlightPause()
    {
        HideGuidingShadow();
        // A pause that the player has asked for meanwhile is theirs to end.
        if (PauseWindowCtrl.instance is null)
            Battle.Pause(false);
    }

    private void ListenTo(Button? button)
    {
        _arrowTargettingButton?.Clicked -= _ArrowClickListener;
        _arrowTargettingButton = button;
        button?.Clicked += _ArrowClickListener;
    }

    private void _ArrowClickListener()
    {
        // A shot is dragged: a mere click on one has not yet done what the arrow asks.
        if (_arrowTargettingButton?.Node.GetAbove<ItemButtonCtrl>() is { IsDragged: true })
            return;
        HideArrow();
        NextStepEvent?.Invoke();
    }
}
