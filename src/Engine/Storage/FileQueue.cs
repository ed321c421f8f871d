namespace Graveshift.Engine.Storage;

/// <summary>Does disk work off the main thread, in request order for each file. A run waits for it when it ends.</summary>
public sealed class FileQueue : IDisposable
{
    private readonly Dictionary<string, Job> lastJobs = [];
    private readonly Lock gate = new();

    /// <summary>Queues work on a file. The task never fails: it gives false, and the failure is logged.</summary>
    public Task<bool> Add(string path, Action work) => Enqueue(path, work, isRewrite: false);

    /// <summary>Queues a whole-file write. It replaces one that is still waiting, so a slow disk builds no backlog.</summary>
    public Task<bool> Rewrite(string path, Action write) => Enqueue(path, write, isRewrite: true);

    /// <summary>Blocks until everything queued for the file is done; call it before reading or deleting the file.</summary>
    public void WaitFor(string path)
    {
        Job? last;
        lock (gate)
            last = lastJobs.GetValueOrDefault(Path.GetFullPath(path));
        last?.Done.Wait();
    }

    public void WaitForAll()
    {
        Task[] pending;
        lock (gate)
            pending = [.. lastJobs.Values.Select(job => job.Done)];
        Task.WaitAll(pending);
    }

    public void Dispose() => WaitForAll();

    private Task<bool> Enqueue(string path, Action work, bool isRewrite)
    {
        var key = Path.GetFullPath(path);
        lock (gate)
        {
            var last = lastJobs.GetValueOrDefault(key);
            if (isRewrite && last is { IsReplaceable: true })
            {
                last.Work = work;
                return last.Done;
            }

            var job = new Job { Work = work, IsReplaceable = isRewrite };
            job.Done = (last?.Done ?? Task.CompletedTask).ContinueWith(_ => Perform(job), TaskScheduler.Default);
            lastJobs[key] = job;
            return job.Done;
        }
    }

    private bool Perform(Job job)
    {
        lock (gate)
            job.IsReplaceable = false;

        try
        {
            job.Work();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private sealed class Job
    {
        public required Action Work;
        public bool IsReplaceable;
        public Task<bool> Done = Task.FromResult(true);
    }
}
