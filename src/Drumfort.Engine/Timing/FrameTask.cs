namespace Drumfort.Engine.Timing;

/// <summary>A routine that runs across frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class FrameTask : Job
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly Stack<IEnumerator<Wait>> _routines = new();
    private Wait _wait;
    private double _resumeTime;
    private long _waitFrame;

    private FrameTask(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _generation = owner.TaskGeneration;
        _routines.Push(steps.GetEnumerator());
    }

    private protected override bool IsWanted => _owner.TaskGeneration == _generation && _owner.Node.IsActiveInScene;

    internal static FrameTask Start(Component owner, IEnumerable<Wait> steps)
    {
        var task = Runtime.Current.Tasks.Add(new FrameTask(owner, steps));
        task.Resume();
        return task;
    }

    internal void Advance(bool endOfFrame)
    {
        var clock = Runtime.Current.Clock;
        bool due = endOfFrame
            ? _wait.AtEndOfFrame
            : !_wait.AtEndOfFrame && clock.Frame > _waitFrame && clock.Now(_wait.InRealTime) >= _resumeTime;
        if (due)
            Resume();
    }

    private void Resume()
    {
        if (!Runtime.Current.Guard(this, static task => task.RunToNextWait()))
            Cancel();
    }

    private void RunToNextWait()
    {
        if (_wait.Condition?.Invoke() == false)
            return;
        while (IsRunning && _routines.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
                _routines.Pop();
            else if (routine.Current.Steps is { } steps)
                _routines.Push(steps.GetEnumerator());
            else
            {
                var clock = Runtime.Current.Clock;
                _wait = routine.Current;
                _waitFrame = clock.Frame;
                _resumeTime = clock.Now(_wait.InRealTime) + _wait.Duration;
                return;
            }
        }
        Cancel();
    }
}
