/*
 * Keeps links, shared texts and alerts in lists instead of acting on them, and reports the network
 * as unreachable until told otherwise.
 */
namespace Drumfort.Engine.Platform;

/// <summary>A device with nothing attached. It notes what it was asked to do.</summary>
public sealed class OfflineDevice : IDevice
{
    public DeviceInfo Info { get; } = new("1.0.0", "1.0.0", "None", "None", "Headless");

    public bool IsNetworkReachable { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<(string Subject, string Text)> Shared { get; } = [];

    public List<(string Title, string Message, Action? Close)> Alerts { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Share(string subject, string text) => Shared.Add((subject, text));

    /// <summary>
    /// The callback is only stored: closed runs when someone invokes the entry's Close, which may
    /// be null.
    /// </summary>
    public void ShowAlert(string title, string message, string button, Action? closed = null) =>
        Alerts.Add((title, message, closed));
}
