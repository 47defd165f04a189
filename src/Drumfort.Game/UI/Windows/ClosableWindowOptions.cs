namespace Drumfort.Game.UI;

/// <summary>How a window is shown. A window that needs to be told more has a subclass.</summary>
public class ClosableWindowOptions
{
    public string? title { get; set; }

    /// <summary>Shows the window at once, whatever else is waiting.</summary>
    public bool noQueue { get; set; }

    /// <summary>The key under which the window is kept and reused. Without one it is destroyed on close.</summary>
    public string? singleton { get; set; }

    /// <summary>Puts the window on the upper layer.</summary>
    public bool popupOverlay { get; set; }
}
