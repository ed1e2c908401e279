namespace Pelko.Engine;

/// <summary>Keeps a runtime's time and ticks its timers, routines and tweens in order of creation.</summary>
sealed class Scheduler
{
    readonly List<Job> jobs = [];

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public int Count => jobs.Count;

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += seconds;
        Now += Delta;
    }

    public void Add(Job job) => jobs.Add(job);

    public void StopTweens(Component owner, string key)
    {
        foreach (var job in jobs)
            if (job is Tween tween && tween.Key == key && tween.Owner == owner)
                tween.Dispose();
    }

    public void Tick()
    {
        // Nothing is due in the frame that began it.
        for (var i = 0; i < jobs.Count && jobs[i].BegunInFrame < Frame; i++)
            jobs[i].Run();
        jobs.RemoveAll(static job => job.IsOver);
    }
}
