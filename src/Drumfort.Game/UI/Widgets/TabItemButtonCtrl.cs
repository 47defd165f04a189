/*
 * Slides a tab between its raised and lowered place and shades it while it is not selected. A
 * click only asks the strip above for the change; the strip then calls SetSelected on its tabs,
 * which moves this one.
 */
namespace Drumfort.Game.UI;

/// <summary>One tab of a <see cref="TabComponentCtrl"/>. It rises when selected.</summary>
public sealed class TabItemButtonCtrl : Component
{
    private const float LoweredY = -12f;
    private const float SlideTime = 0.25f;

    private bool _isInited;
    private Tween? _slide;

    public required UiNode Container { get; init; }
    public required Node DisableOverlay { get; init; }
    public int tabIndex { get; set; }
    public bool isSelected { get; private set; }

    public void SetSelected(bool isTrue)
    {
        DisableOverlay.Active = !isTrue;
        // The first call slides even without a change: isSelected starts false, so an unselected
        // tab would otherwise never be lowered.
        if (isTrue != isSelected || !_isInited)
        {
            var (from, to) = isTrue ? (LoweredY, 0f) : (0f, LoweredY);
            _slide?.Cancel();
            _slide = Tween.Value(Container, from, to, SlideTime, y => Container.AnchoredY = y).InRealTime();
        }
        (_isInited, isSelected) = (true, isTrue);
    }

    public void OnClickThis() => Node.GetAbove<TabComponentCtrl>()?.SelectTab(tabIndex);
}
