namespace Drumfort.Desktop.Services;

/// <summary>Runs disk work off the frame, one job at a time and in the order given.</summary>
public sealed class BackgroundQueue
{
    private Task _last = Task.CompletedTask;

    public void Enqueue(Action job) =>
        _last = _last.ContinueWith(
            previous =>
            {
                // A job's bug must come out of Drain instead of vanishing with its task.
                job();
                previous.GetAwaiter().GetResult();
            },
            TaskScheduler.Default
        );

    /// <summary>Waits for the queued jobs, but not for ever: a dead network share must not keep the game from closing.</summary>
    public void Drain() => _last.Wait(TimeSpan.FromSeconds(10));
}
