namespace Drumfort.Engine.Platform;

/// <summary>The machine the game runs on, and the few things the game may ask of it.</summary>
public interface IDevice
{
    DeviceInfo Info { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Opens an http or https link in the system browser.</summary>
    void OpenUrl(string url);

    /// <summary>Hands a text to the player to pass on.</summary>
    void Share(string subject, string text);

    /// <summary>Shows the system's own one-button alert.</summary>
    void ShowAlert(string title, string message, string button, Action? closed = null);
}
