namespace Drumfort.Game.Progress;

/// <summary>A label that counts seconds down, with an optional bar.</summary>
public sealed class CountDownTimerCtrl : Component
{
    private const int Minute = 60;
    private const int Hour = 3600;

    private bool _timerStarted;
    private float _startTime;
    private int _counter;
    private int _totalTime;
    private int? _shownSeconds;

    public required Label TimerText { get; init; }
    public ProgressPanelCtrl? ProgressBar { get; init; }
    public bool enableProgressBar { get; init; }

    /// <summary>"2m 5s" in place of the clock's "02:05".</summary>
    public bool labelFormat { get; init; }

    /// <summary>Whether the label form keeps its seconds when an hour or more is left.</summary>
    public bool showSeconds { get; init; }

    /// <summary>False for a count-down that stands still while the game is paused.</summary>
    public bool RealTime { get; init; } = true;

    private float Now => RealTime ? Time.RealNow : Time.Now;

    /// <param name="totalTime">The whole period, which the bar measures against; 0 for no bar.</param>
    public void SetTime(int counter, int totalTime = 0)
    {
        (_counter, _totalTime, _startTime) = (counter, totalTime, Now);
        _timerStarted = true;
        _shownSeconds = null;
        Update();
    }

    protected override void Start()
    {
        if (_timerStarted)
            return;
        TimerText.Text = "";
        ProgressBar?.SetProgress(0);
    }

    protected override void Update()
    {
        int secondsLeft = Math.Max(_counter - (int)(Now - _startTime), 0);
        if (!_timerStarted || secondsLeft == _shownSeconds)
            return;
        _shownSeconds = secondsLeft;
        TimerText.Text = Format(secondsLeft);
        if (enableProgressBar && _totalTime > 0)
            ProgressBar?.SetProgress((_totalTime - secondsLeft) / (float)_totalTime);
    }

    private string Format(int time)
    {
        var (hours, minutes, seconds) = (time / Hour, time % Hour / Minute, time % Minute);
        if (labelFormat)
            return hours > 0 && !showSeconds ? $"{hours}h {minutes}m" : Utils.GetTimeFormat(time);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }
}
