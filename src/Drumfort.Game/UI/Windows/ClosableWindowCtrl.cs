namespace Drumfort.Game.UI;

/// <summary>The base of every window: it is shown with an options record, and closes through its hide animation.</summary>
public class ClosableWindowCtrl : UIBehaviour
{
    /// <summary>Has the clips "show" and "hide"; the latter must end in <see cref="CloseEvent"/>.</summary>
    public Animator? WindowAnimator { get; set; }

    /// <summary>A dialog always opens in front; a reused full-screen window keeps its place.</summary>
    public bool isDialog { get; set; }

    public ClosableWindowOptions options { get; private set; } = new();

    /// <summary>From the start of a close until the next show. A closing window takes no input.</summary>
    public bool isClosing { get; private set; }

    /// <summary>On the screen, and not on its way out.</summary>
    public bool IsOpen => IsActive() && !isClosing;

    /// <summary>Runs on every show. Overrides call the base first.</summary>
    public virtual void SetOptions(ClosableWindowOptions options)
    {
        this.options = options;
        SetClosing(false);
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
