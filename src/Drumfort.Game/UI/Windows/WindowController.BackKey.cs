namespace Drumfort.Game.UI;

// Escape is the desktop's back key. The window in front has it first: the way out that it names, a close or back button
// or the OK after a battle, is pressed as if clicked. A window that names none leaves the key to whatever else listens,
// such as the battle's pause.
public sealed partial class WindowController
{
    private float _lastBackPress = float.NegativeInfinity;

    /// <summary>
    /// The open window in front of all others that takes the pointer. Overlays that let it through, such as the HUD and
    /// the lessons, are no window to the player.
    /// </summary>
    public ClosableWindowCtrl? FrontWindow => FrontOf(PopupOverlay) ?? FrontOf(WindowOverlay);

    protected override void Update() => ReadBackKey();

    private static ClosableWindowCtrl? FrontOf(UiNode layer)
    {
        var windows = layer.Children;
        for (int i = windows.Count - 1; i >= 0; i--)
        {
            if (
                windows[i] is UiNode { BlocksPointer: true } node
                && node.Get<ClosableWindowCtrl>() is { IsOpen: true } open
            )
                return open;
        }
        return null;
    }

    private void ReadBackKey()
    {
        if (!Keyboard.WentUp(Key.Escape))
            return;
        // The second half of a double press is spent on nothing, or it would pass what the first one brought up.
        bool isDoublePress = Time.RealNow - _lastBackPress < ClosableWindowCtrl.DoubleClickTime;
        var window = FrontWindow;
        if (!isDoublePress && window is not { HasWayOut: true })
            return;
        Keyboard.Consume(Key.Escape);
        if (!isDoublePress && window!.PressBackButton())
            _lastBackPress = Time.RealNow;
    }
}
