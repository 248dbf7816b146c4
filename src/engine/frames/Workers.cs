namespace Quorvin.Engine.Frames;

/// <summary>Work on background threads. A run does not end before its work has.</summary>
public static class Workers
{
    private static readonly RunLocal<List<Job>> Jobs = new(() => []);

    /// <summary>Starts the work. An error in it is logged.</summary>
    public static Job Start(Action work)
    {
        Jobs.Value.RemoveAll(job => job.HasEnded);
        var job = new Job(Run.Current, work);
        Jobs.Value.Add(job);
        return job;
    }

    public static void FinishAll()
    {
        Jobs.Value.ForEach(job => job.Finish());
        Jobs.Value.Clear();
    }
}

/// <summary>One piece of background work.</summary>
public sealed class Job
{
    private readonly Run run;
    private readonly Task task;

    internal Job(Run run, Action work)
    {
        this.run = run;

        // On the pool, because starting a thread makes the frame wait until that thread runs.
        task = Task.Factory.StartNew(() => run.Visit(() => Guard(work)), CancellationToken.None, TaskCreationOptions.PreferFairness, TaskScheduler.Default);
    }

    /// <summary>Whether the work has ended. In a lockstep run, asking waits for it.</summary>
    public bool IsDone
    {
        get
        {
            if (run.Host.Lockstep)
            {
                Finish();
            }

            return HasEnded;
        }
    }

    internal bool HasEnded => task.IsCompleted;

    /// <summary>Blocks until the work has ended.</summary>
    public void Finish() => task.Wait();

    private static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
