namespace Pelko.Engine;

/// <summary>A value on its way from one end to the other; see <c>Component.Animate</c>.</summary>
public sealed class Tween : Job
{
    readonly float seconds;
    readonly Ease ease;
    readonly Action<float> apply;
    readonly Action? done;
    readonly double startsAt;

    internal Tween(float seconds, Ease ease, Action<float> apply, Action? done, float delay, string? key)
    {
        (this.seconds, this.ease, this.apply, this.done, Key) = (seconds, ease, apply, done, key);
        startsAt = Time.Now + delay;
    }

    internal string? Key { get; }

    /// <summary>Jumps to the end value and runs the completion, unless the tween is already over.</summary>
    public void Complete()
    {
        if (IsOver)
            return;
        Dispose();
        apply(1);
        done?.Invoke();
    }

    private protected override void OnBegin()
    {
        if (Key is not null)
            Runtime.Current.Scheduler.StopTweens(Owner, Key);
        base.OnBegin();
        if (startsAt <= Time.Now)
            apply(0);
    }

    private protected override void Tick()
    {
        var elapsed = Time.Now - startsAt;
        if (elapsed + Slack >= seconds)
            Complete();
        else if (elapsed >= 0)
            apply(ease.At((float)elapsed / seconds));
    }
}
