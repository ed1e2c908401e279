namespace Pelko.Engine;

/// <summary>A timer. One that repeats fires at most once a frame and survives a failing action.</summary>
sealed class Alarm(float seconds, Action action, bool unscaled = false, bool repeats = false) : Job
{
    double due = (unscaled ? Time.UnscaledNow : Time.Now) + seconds;

    private protected override void Tick()
    {
        var now = unscaled ? Time.UnscaledNow : Time.Now;
        if (now + Slack < due)
            return;
        if (repeats)
            due = due + seconds > now ? due + seconds : now + seconds;
        else
            Dispose();
        action();
    }
}
