/*
 * Turns a fraction into the filler's width and, if it has a label for it, a whole percentage.
 */
namespace Drumfort.Game.UI;

/// <summary>A bar that fills from its left.</summary>
public sealed class ProgressPanelCtrl : Component
{
    /// <summary>
    /// Outside the range 0 to 100, so the first percentage is written even if it is 0.
    /// </summary>
    private int _percentShown = -1;

    public required UiNode ProgressFiller { get; init; }
    public Label? Text { get; set; }
    public Label? PercentageText { get; set; }
    public float fillerFullWidth { get; set; } = 225;

    public void SetProgress(float val)
    {
        // NaN, as from 0f / 0, counts as empty.
        float share = float.IsNaN(val) ? 0 : Maths.Clamp01(val);
        ProgressFiller.Width = share * fillerFullWidth;

        // Truncated, so 0.999 reads 99% and 100% appears only when the bar is full.
        int percent = (int)(share * 100);
        if (PercentageText is null || percent == _percentShown)
            return;
        _percentShown = percent;
        PercentageText.Text = $"{percent}%";
    }

    public void SetText(string text) => Text?.Text = text;
}
