/*
 * Opens a window by taking a kept instance or instantiating the template, then handing it the
 * options, which starts its show animation. A closing window comes back through CloseWindowEvent
 * when its hide animation ends, or straight to CloseWindow when no animator runs; its singleton
 * key then decides between hiding and destroying. The resource bar shows while the screen wants it
 * or a hold is out, and its four public methods all go through PlaceResourcePanel. Timers switch
 * the bar and the vignette off, and a newer call cancels the older timer.
 */
namespace Drumfort.Game.UI;

/// <summary>Creates, reuses and removes windows, and owns the menus' resource bar and the alert vignette.</summary>
public sealed partial class WindowController : Component
{
    private const float ResourcePanelExitTime = 0.5f;
    private const float VignetteTime = 1f;

    private readonly Dictionary<string, Node> _singletons = [];
    private readonly List<(Template windowPrefab, ClosableWindowOptions options)> _windows = [];
    private TimerHandle? _resourcePanelExit;
    private TimerHandle? _vignetteEnd;
    private bool _isResourcePanelWanted;
    /// <summary>
    /// Holds not yet released. Above 0 the bar stays, whatever _isResourcePanelWanted says.
    /// </summary>
    private int _resourcePanelHolds;

    public static WindowController instance => Instances.Get<WindowController>();

    public required UiNode WindowOverlay { get; init; }
    public required UiNode PopupOverlay { get; init; }
    public required UiNode ResourcePanel { get; init; }
    public required Animator ResourcePanelAnimator { get; init; }
    public required UiNode DiamondResourcePanel { get; init; }
    public required UiNode CoinResourcePanel { get; init; }
    public required UiNode FuelResourcePanel { get; init; }
    public required UiNode AlertVignette { get; init; }
    public required Animator AlertVignetteAnimator { get; init; }

    /// <summary>The open window that lies on top of the window layer; null between screens.</summary>
    public ClosableWindowCtrl? TopWindow =>
        WindowOverlay
            .Children.Select(node => node.Get<ClosableWindowCtrl>())
            .LastOrDefault(window => window is { IsOpen: true });

    public void ShowWindow<T>(Template<T> windowPrefab, ClosableWindowOptions options)
        where T : ClosableWindowCtrl
    {
        if (!options.noQueue)
        {
            _windows.Add((windowPrefab, options));
            if (_windows.Count > 1)
                return;
        }
        _GetWindowInstance(windowPrefab, options).SetOptions(options);
    }

    public void CloseWindow(ClosableWindowCtrl window)
    {
        // Without a key nothing could find the window again, so it is destroyed. With one it is
        // only switched off, for _GetWindowInstance to reuse.
        if (string.IsNullOrEmpty(window.options.singleton))
            window.Node.Destroy();
        else
            window.Node.Active = false;
    }

    public void CloseWindowEvent(ClosableWindowCtrl window) => CloseWindow(window);

    /// <summary>Clears the screen for a restart. No window lingers, or a curtain could still lift on what it hid.</summary>
    public void CloseAllWindows()
    {
        var open = WindowOverlay
            .GetAllBelow<ClosableWindowCtrl>()
            .Concat(PopupOverlay.GetAllBelow<ClosableWindowCtrl>());
        // The search is copied to an array first, as closing destroys nodes in the very tree it
        // walks.
        foreach (var window in open.ToArray())
        {
            // Close marks the window as closing but may only start its hide animation; CloseWindow
            // then removes it without waiting for the clip.
            window.Close();
            CloseWindow(window);
        }
    }

    public void ShowResourcePanel() => PlaceResourcePanel(wanted: true, _resourcePanelHolds);

    /// <summary>
    /// During a hold this only records the wish. Hold, hide, release gives (false, 1) and then
    /// (false, 0), and the bar leaves at the release.
    /// </summary>
    public void HideResourcePanel() => PlaceResourcePanel(wanted: false, _resourcePanelHolds);

    /// <summary>Shows the bar until the matching release, whatever the screen underneath wants.</summary>
    public void HoldResourcePanel() => PlaceResourcePanel(_isResourcePanelWanted, _resourcePanelHolds + 1);

    public void ReleaseResourcePanel() => PlaceResourcePanel(_isResourcePanelWanted, _resourcePanelHolds - 1);

    /// <summary>Tells the player, without a word, that there is too little fuel.</summary>
    public void ShakeFuelResourcePanel() => FuelResourcePanel.Get<Animator>()!.Trigger("shake");

    public void ShowAlertVignette()
    {
        // An older timer would end the new run early: shown at 0 s and again at 0.6 s, the
        // vignette would vanish at 1 s instead of 1.6 s.
        _vignetteEnd?.Cancel();
        AlertVignette.Active = true;
        AlertVignetteAnimator.Trigger("play");
        _vignetteEnd = CallAfter(VignetteTime, () => AlertVignette.Active = false);
    }

    protected override void Awake()
    {
        Instances.Publish(this);
        AlertVignette.Active = false;
    }

    private void PlaceResourcePanel(bool wanted, int holds)
    {
        (_isResourcePanelWanted, _resourcePanelHolds) = (wanted, holds);
        // An exit still pending from an earlier hide would switch off a bar that was shown again
        // within its half second.
        _resourcePanelExit?.Cancel();
        if (wanted || holds > 0)
        {
            ResourcePanel.Active = true;
            ResourcePanelAnimator.Trigger("show");
            return;
        }
        ResourcePanelAnimator.Trigger("hide");
        // The node stays active until the hide animation has had its time.
        _resourcePanelExit = CallAfter(ResourcePanelExitTime, () => ResourcePanel.Active = false);
    }

    private T _GetWindowInstance<T>(Template<T> windowPrefab, ClosableWindowOptions options)
        where T : ClosableWindowCtrl
    {
        string key = options.singleton ?? "";
        // An empty key is never stored, so it finds nothing here and a new window is made.
        if (_singletons.GetValueOrDefault(key)?.Get<T>() is { } kept)
        {
            if (kept.isDialog)
                kept.MoveToTop();
            // CloseWindow left it inactive. It has to be active again before ShowWindow calls
            // SetOptions, which triggers the show animation.
            kept.Node.Active = true;
            return kept;
        }

        // The popupOverlay option is read only when a window is made, not when one is reused.
        var window = windowPrefab.Instantiate(options.popupOverlay ? PopupOverlay : WindowOverlay);
        if (key.Length > 0)
            _singletons[key] = window.Node;
        return window;
    }
}
