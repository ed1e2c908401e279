namespace Pelko.Engine;

/// <summary>A timer, routine or tween. Disposing of it stops it; so does the end of its owner.</summary>
public abstract class Job : IDisposable
{
    /// <summary>Absorbs the rounding of summed frame times, so that 15 frames of 1/60 s make 0.25 s.</summary>
    private protected const double Slack = 1e-5;

    bool stopped;

    public virtual bool IsOver => stopped || Owner.IsDestroyed;

    internal Component Owner { get; private set; } = null!;
    internal long BegunInFrame { get; private set; }

    public void Dispose() => stopped = true;

    internal Job Begin(Component owner)
    {
        Owner = owner;
        BegunInFrame = Time.Frame;
        OnBegin();
        return this;
    }

    internal void Run()
    {
        if (IsOver)
            return;
        try
        {
            Tick();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            if (this is not Alarm)
                Dispose();
        }
    }

    private protected virtual void OnBegin() => Runtime.Current.Scheduler.Add(this);

    private protected abstract void Tick();
}
