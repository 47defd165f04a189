namespace Drumfort.Game.Progress;

/// <summary>A count-down whose start is saved, so that registering it again after a restart runs only what is left.</summary>
public sealed class CountDownTimer
{
    private CountDownTimer(string id, float elapsedTime) => (this.id, this.elapsedTime) = (id, elapsedTime);

    public string id { get; }

    /// <summary>The seconds that had already passed when it was registered.</summary>
    public float elapsedTime { get; }

    /// <summary>The running part, in game time; null when nothing was left to run.</summary>
    public TimerHandle? timer { get; private set; }

    public bool timerEnded => timer is null;

    /// <summary>Starts or resumes a count-down. One that has already run out completes before this returns.</summary>
    /// <param name="onUpdate">Gets the id and the seconds left, every frame.</param>
    public static CountDownTimer Register(
        string id,
        float duration,
        Action<string>? onComplete,
        Action<string, float>? onUpdate
    )
    {
        DateTime? start = StartOf(id);
        var countDown = new CountDownTimer(id, StoredTime.SecondsSince(start));
        float left = duration - countDown.elapsedTime;
        if (start is null)
            StoredTime.Write(Key(id), Clock.Now);
        else if (left <= 0)
        {
            onComplete?.Invoke(id);
            return countDown;
        }
        countDown.timer = Timers.After(
            left,
            () => onComplete?.Invoke(id),
            passed => onUpdate?.Invoke(id, left - passed)
        );
        return countDown;
    }

    public static CountDownTimer GetCountDownTimer(string id, float duration) => Register(id, duration, null, null);

    /// <summary>Whether it was started at least a second ago.</summary>
    public static bool IsRegistered(string id) => StoredTime.SecondsSince(StartOf(id)) > 0;

    /// <summary>Whether a start is saved at all, even one that the clock now puts in the future.</summary>
    public static bool HasStart(string id) => StartOf(id) is not null;

    public static void Deregister(CountDownTimer timer)
    {
        ClearStart(timer.id);
        timer.timer?.Cancel();
    }

    public static void ClearStart(string id) => Preferences.Current.SetString(Key(id), "");

    private static DateTime? StartOf(string id) => StoredTime.Read(Key(id));

    private static string Key(string id) => PrefKeys.CountDownPrefix + id;
}
