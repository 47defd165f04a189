/*
 * Packs the caller's texts and callbacks into options and opens the matching small window. The two
 * message windows stay shut until Main.appLoaded is set, while the alert and logo windows make no
 * such check.
 */
namespace Drumfort.Game.UI;

// The small windows that tell or ask the player something.
public sealed partial class UIController
{
    private const float MessageTime = 2;

    public required Template<MessageWindowCtrl> MessageWindow { get; init; }
    public required Template<OverlayMessageWindowCtrl> OverlayMessageWindow { get; init; }
    public required Template<AlertWindowCtrl> AlertWindow { get; init; }
    public required Template<CompanyLogoWindowCtrl> CompanyLogoWindow { get; init; }

    public void ShowMessageWindow(string message, float time = MessageTime)
    {
        // A message that comes too early is dropped, not kept for later, and the caller isn't
        // told.
        if (Main.appLoaded)
            Show(MessageWindow, new MessageWindowOptions { message = message, time = time });
    }

    public void ShowOverlayMessageWindow(string message)
    {
        if (!Main.appLoaded)
            return;
        // Closes the overlay message still showing, so that the new one takes its place.
        OverlayMessageWindowCtrl.instance?.Close();
        Show(OverlayMessageWindow, new OverlayMessageWindowOptions { message = message });
    }

    /// <summary>
    /// Four strings stand in a row, so a swapped pair still compiles. Each button's text belongs to
    /// the callback of the same number, and either callback may be null.
    /// </summary>
    public void ShowAlertWindow(
        string title,
        string message,
        string button1String,
        string button2String,
        Action? button1Callback,
        Action? button2Callback,
        bool enableCloseButton
    ) =>
        Show(
            AlertWindow,
            new AlertWindowOptions
            {
                alerttitle = title,
                message = message,
                button1String = button1String,
                button2String = button2String,
                button1Callback = button1Callback,
                button2Callback = button2Callback,
                enableCloseButton = enableCloseButton,
            }
        );

    public void ShowCompanyLogoWindow() => Show(CompanyLogoWindow, new() { singleton = "company_logo_window" });
}
