namespace Drumfort.Game.UI;

/// <summary>A label that counts seconds down in real time, with a progress bar if it is given one.</summary>
public sealed class CountDownTimerCtrl : Component
{
    private bool _timerStarted;
    private float _startTime;
    private int _counter;
    private int _totalTime;
    private int? _secondsShown;

    public required Label TimerText { get; init; }
    public ProgressPanelCtrl? ProgressBar { get; set; }
    public bool enableProgressBar { get; set; }

    /// <summary>Reads "2m 5s" in place of "02:05".</summary>
    public bool labelFormat { get; set; }

    /// <summary>In the label format, keeps the seconds even when hours are left.</summary>
    public bool showSeconds { get; set; }

    /// <param name="counter">The seconds left.</param>
    /// <param name="totalTime">The seconds of the whole period, for the progress bar.</param>
    public void SetTime(int counter, int totalTime = 0)
    {
        (_counter, _totalTime, _startTime) = (counter, totalTime, Time.RealNow);
        (_timerStarted, _secondsShown) = (true, null);
    }

    protected override void Start()
    {
        if (_timerStarted)
            return;
        TimerText.Text = "";
        ProgressBar?.SetProgress(0);
    }

    // Not Update, so that a timer set in this frame never shows a stale or empty label.
    protected override void Animate()
    {
        int left = Math.Max(0, _counter - (int)(Time.RealNow - _startTime));
        if (!_timerStarted || left == _secondsShown)
            return;
        _secondsShown = left;
        TimerText.Text = Format(hours: left / 3600, minutes: left % 3600 / 60, seconds: left % 60);
        if (enableProgressBar && _totalTime > 0 && left <= _totalTime)
            ProgressBar?.SetProgress((float)(_totalTime - left) / _totalTime);
    }

    private string Format(int hours, int minutes, int seconds) =>
        (labelFormat, hours, minutes) switch
        {
            (false, 0, _) => $"{minutes:00}:{seconds:00}",
            (false, _, _) => $"{hours:00}:{minutes:00}:{seconds:00}",
            (true, 0, 0) => $"{seconds}s",
            (true, 0, _) => $"{minutes}m {seconds}s",
            _ => showSeconds ? $"{hours}h {minutes}m {seconds}s" : $"{hours}h {minutes}m",
        };
}
