/*
 * Drives an iterator in stretches from one wait to the next. Start runs the first stretch at once;
 * after that Advance decides whether the current wait is over and resumes the routine. A wait that
 * carries Steps is entered as a nested routine, with its caller kept on a stack until it ends.
 */
namespace Drumfort.Engine.Timing;

/// <summary>A routine that runs across frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class FrameTask : Job
{
    private readonly Component _owner;
    private readonly int _generation;
    private IEnumerator<Wait> _routine;

    /// <summary>The routines that wait for the running one. Most tasks never need any.</summary>
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _resumeTime;
    private long _waitFrame;

    private FrameTask(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        // The owner's number at the start; once the owner's has changed, IsWanted turns false and
        // the task is over.
        _generation = owner.TaskGeneration;
        _routine = steps.GetEnumerator();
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
        // A wait for the end of the frame can end in the frame it began. Others need a later frame
        // even with no duration: one set in frame 10 resumes in frame 11 at the earliest.
        bool due = endOfFrame
            ? _wait.AtEndOfFrame
            : !_wait.AtEndOfFrame && clock.Frame > _waitFrame && clock.Now(_wait.InRealTime) >= _resumeTime;
        if (due)
            Resume();
    }

    private void Resume()
    {
        // A false result from Guard ends the task, so a routine that failed isn't stepped again.
        if (!Runtime.Current.Guard(this, static task => task.RunToNextWait()))
            Cancel();
    }

    private void RunToNextWait()
    {
        // Leaves the wait as it is, so the condition is asked again on the next pass that finds it
        // due. Without a condition the result is null, not false, and the routine goes on.
        if (_wait.Condition?.Invoke() == false)
            return;
        // Checked before every step, because the routine itself may cancel the task or deactivate
        // its owner's node.
        while (IsRunning)
        {
            if (!_routine.MoveNext())
            {
                if (_callers is not { Count: > 0 })
                    break;
                // The caller goes on in the same frame, right after the wait that started the
                // nested routine.
                _routine = _callers.Pop();
            }
            else if (_routine.Current.Steps is { } steps)
            {
                (_callers ??= []).Push(_routine);
                _routine = steps.GetEnumerator();
            }
            else
            {
                var clock = Runtime.Current.Clock;
                _wait = _routine.Current;
                _waitFrame = clock.Frame;
                _resumeTime = clock.Now(_wait.InRealTime) + _wait.Duration;
                return;
            }
        }
        Cancel();
    }
}
