namespace Drumfort.Game.UI;

/// <summary>The base of every window: it is shown with an options record, and closes through its hide animation.</summary>
public class ClosableWindowCtrl : UIBehaviour
{
    /// <summary>Real seconds within which a second click or key press is the end of a double one, not a new answer.</summary>
    public const float DoubleClickTime = 0.35f;

    private float _shownAt = float.NegativeInfinity;

    /// <summary>Has the clips "show" and "hide"; the latter must end in <see cref="CloseEvent"/>.</summary>
    public Animator? WindowAnimator { get; set; }

    /// <summary>A dialog always opens in front; a reused full-screen window keeps its place.</summary>
    public bool isDialog { get; set; }

    public ClosableWindowOptions options { get; private set; } = new();

    /// <summary>
    /// The way out, which the back key presses too: a dialog's cross, a page's arrow or, in a window that shows neither,
    /// such as those after a battle, the button that goes on. Null for none: a question without its cross must be
    /// answered.
    /// </summary>
    public Button? BackButton { get; set; }

    /// <summary>What the back key presses: the way out while it shows.</summary>
    public Button? WayOut => BackButton is { Node.IsActiveInScene: true } ? BackButton : null;

    /// <summary>It shows a way out, whether or not that can be pressed just now.</summary>
    public bool HasWayOut => WayOut is not null;

    /// <summary>From the start of a close until the next show. A closing window takes no input.</summary>
    public bool isClosing { get; private set; }

    /// <summary>On the screen, and not on its way out.</summary>
    public bool IsOpen => IsActive() && !isClosing;

    /// <summary>Runs on every show. Overrides call the base first.</summary>
    public virtual void SetOptions(ClosableWindowOptions options)
    {
        this.options = options;
        _shownAt = Time.RealNow;
        SetClosing(false);
        // One that comes up by itself, such as a battle's result, may come up under a click aimed at what lay there.
        // It holds out until a click can have been aimed at it; one that answers the player's click is awaited.
        if (!Button.IsAnyClicking)
            CanvasGroup.Of(Node).HoldOff(DoubleClickTime);
        _Init();
    }

    public void _Init() => WindowAnimator?.Trigger("show");

    public virtual void Close()
    {
        if (isClosing)
            return;
        SetClosing(true);
        // An inactive window's animation would never reach its end.
        if (WindowAnimator is { IsRunning: true })
            WindowAnimator.Trigger("hide");
        else
            WindowController.instance.CloseWindow(this);
    }

    /// <summary>The show animation has brought the window in.</summary>
    public virtual void OpenEvent() { }

    /// <summary>The hide animation has ended.</summary>
    public void CloseEvent() => WindowController.instance.CloseWindowEvent(this);

    public virtual void Hide() => Node.Active = false;

    public virtual void Unhide() => Node.Active = true;

    public virtual void OnClickHomeButton() => LeaveForMainMenu();

    public virtual void OnClickBackButton() => LeaveForMainMenu();

    public bool IsActive() => IsLive && Node.Active;

    /// <summary>
    /// The back key's press on <see cref="WayOut"/>: the button's own click, so that its guards, its sound and a
    /// lesson's hold on it all count. A window that has only just come holds out, or a key pressed twice would answer it.
    /// </summary>
    /// <returns>Whether the button was pressed.</returns>
    public bool PressBackButton()
    {
        if (Time.RealNow - _shownAt < DoubleClickTime || WayOut is not { CanClick: true } back)
            return false;
        back.Click();
        return true;
    }

    private void LeaveForMainMenu()
    {
        Close();
        UIController.instance.ShowMainMenuWindow();
    }

    private void SetClosing(bool closing)
    {
        isClosing = closing;
        CanvasGroup.Of(Node).Interactable = !closing;
    }
}
