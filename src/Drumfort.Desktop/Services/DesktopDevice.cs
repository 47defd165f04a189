/*
 * Carries out what the game asks of the computer it runs on, through SDL and .NET. OpenUrl and
 * Share tell the player how it went with a notice, while ShowAlert hands a blocking message box to
 * post and runs the caller's callback after it. ParseWebLink is static, so Setting checks links by
 * the same rule that OpenUrl applies.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Drumfort.Desktop.Services;

/// <summary>The player's computer: its browser, clipboard and message boxes.</summary>
public sealed class DesktopDevice(Notices notices, Action<Action> post) : IDevice
{
    public static string AppVersion => VersionOf(typeof(DesktopDevice));

    public DeviceInfo Info { get; } =
        new(
            AppVersion: AppVersion,
            EngineVersion: VersionOf(typeof(IDevice)),
            Model: $"{RuntimeInformation.OSArchitecture} computer",
            OperatingSystem: RuntimeInformation.OSDescription,
            Platform: OperatingSystem.IsWindows() ? "Windows"
                : OperatingSystem.IsMacOS() ? "macOS"
                : "Linux"
        );

    /// <summary>
    /// Asked afresh on each read. True means that a network interface is up, not that a server will
    /// answer.
    /// </summary>
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The system opens any kind of link, programs included, so only web links are passed on.</summary>
    public static Uri? ParseWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;

    /// <summary>Shows the system's message box and waits for it to be closed.</summary>
    public static unsafe void ShowMessageBox(string title, string message, string button)
    {
        // SDL reads these pointers as zero-terminated UTF-8, so the arrays must stay pinned until
        // the box has closed.
        fixed (
            byte* titleText = Terminated(title),
                messageText = Terminated(message),
                buttonText = Terminated(button)
        )
        {
            // Enter and Escape both press the one button, so either key closes the box.
            var onlyButton = new SDL_MessageBoxButtonData
            {
                flags =
                    SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = buttonText,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                title = titleText,
                message = messageText,
                numbuttons = 1,
                buttons = &onlyButton,
            };
            int pressed;
            SDL_ShowMessageBox(&box, &pressed);
        }
    }

    public void OpenUrl(string url)
    {
        // An empty link counts as not set up and gets its own notice. Other text has to pass
        // ParseWebLink before SDL sees it, so a file: link ends in the second notice.
        if (url == "")
            notices.Post("This copy of Drumfort has no link set up for that.");
        else if (ParseWebLink(url) is not { } link || !SDL_OpenURL(link.AbsoluteUri))
            notices.Post("That link can't be opened.");
    }

    public void Share(string subject, string text) =>
        notices.Post(
            SDL_SetClipboardText($"{subject}\n\n{text}")
                ? "Copied to the clipboard. Paste it to a friend!"
                : "The clipboard is not available."
        );

    /// <summary>
    /// The box blocks the thread that runs the posted action, and closed follows on that same
    /// thread once ShowMessageBox returns.
    /// </summary>
    public void ShowAlert(string title, string message, string button, Action? closed = null) =>
        post(() =>
        {
            ShowMessageBox(title, message, button);
            closed?.Invoke();
        });

    private static string VersionOf(Type type) => type.Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// The zero ends the text for SDL. It also keeps the array from being empty, which fixed would
    /// turn into a null pointer.
    /// </summary>
    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
