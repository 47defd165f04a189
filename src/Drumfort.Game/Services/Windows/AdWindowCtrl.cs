/*
 * Works in two modes, set by whether the options carry a callback. With one, the finish button
 * invokes it and closes; without one, the window closes itself after a second.
 */
namespace Drumfort.Game.Services;

/// <summary>Stands in for both kinds of ad while developing.</summary>
public sealed class AdWindowCtrl : ClosableWindowCtrl
{
    private const float InterstitialSeconds = 1;

    private Action? _callback;

    public required Node FinishButton { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        _callback = (options as AdWindowOptions)?.callback;
        FinishButton.Active = _callback is not null;
        if (_callback is null)
            CallAfter(InterstitialSeconds, Close);
    }

    public void OnClickFinishButton()
    {
        _callback?.Invoke();
        Close();
    }

    /// <summary>
    /// Closing early skips the callback, so no reward is granted; an interstitial ignores the
    /// button and waits for its timer.
    /// </summary>
    public void OnClickCloseButton()
    {
        if (_callback is not null)
            Close();
    }
}
