namespace Drumfort.Engine.Timing;

/// <summary>Jobs in the order they were started. One that is started while the list runs waits for the next run.</summary>
internal sealed class JobList<T>
    where T : Job
{
    private readonly List<T> _jobs = [];

    public T Add(T job)
    {
        _jobs.Add(job);
        return job;
    }

    public void Run(Action<T> advance)
    {
        var runtime = Runtime.Current;
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            var job = _jobs[i];
            if (job.IsRunning)
                runtime.Guard(job, advance);
        }
        _jobs.RemoveAll(static job => !job.IsRunning);
    }
}
