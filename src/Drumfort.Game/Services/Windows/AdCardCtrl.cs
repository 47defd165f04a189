/*
 * Counts an ad down in real time with the game clock held at zero. SetOptions starts the timer,
 * which redraws the time and ends in Finish, while Animate keeps the card on top and the clock
 * stopped. Animate stores the scale that Finish puts back.
 */
namespace Drumfort.Game.Services;

/// <summary>The built-in ad: a poster that counts itself down while game time stands still.</summary>
public sealed class AdCardCtrl : ClosableWindowCtrl
{
    private float _scaleAfterwards = 1;
    private int _secondsShown;

    public static AdCardCtrl? instance => Instances.Live<AdCardCtrl>();

    public required Label CaptionText { get; init; }
    public required Label SecondsText { get; init; }
    public required ProgressPanelCtrl ProgressBar { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        Instances.Publish(this);
        if (options is not AdCardOptions ad)
            return;
        CaptionText.Text = ad.caption;
        ShowTime(0, ad.seconds);
        Timers.AfterRealTime(ad.seconds, () => Finish(ad), elapsed => ShowTime(elapsed, ad.seconds)).While(Node);
    }

    // Checked every frame: a mission that is loading behind the card opens windows and restarts the clock.
    protected override void Animate()
    {
        if (isClosing)
            return;
        if (Node.Parent!.Children[^1] != Node)
            MoveToTop();
        // Remembers the latest nonzero scale: if a mission sets 2 behind the card, 2 is what
        // Finish restores.
        if (Time.Scale != 0)
            (_scaleAfterwards, Time.Scale) = (Time.Scale, 0);
    }

    private void ShowTime(float elapsed, float duration)
    {
        ProgressBar.SetProgress(elapsed / duration);
        // Rounds up and stops at 1: with 5 seconds, 0.2 elapsed gives 5, 4.5 gives 1, and the end
        // shows 1 instead of 0.
        int seconds = Math.Max(1, (int)MathF.Ceiling(duration - elapsed));
        if (seconds != _secondsShown)
            SecondsText.Text = $"{_secondsShown = seconds}";
    }

    private void Finish(AdCardOptions ad)
    {
        Close();
        // A paused game keeps its clock stopped, but the callback still runs.
        if (!SceneController.instance.isPaused)
            Time.Scale = _scaleAfterwards;
        ad.done?.Invoke(AdResult.Finished);
    }
}
