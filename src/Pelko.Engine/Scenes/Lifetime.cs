namespace Pelko.Engine;

/// <summary>A span of a component's life; what is tied to it is disposed of when it ends.</summary>
public sealed class Lifetime
{
    readonly List<IDisposable> tied = [];

    internal bool IsOver { get; set; }

    /// <summary>Runs an action when the span ends, typically to leave an event.</summary>
    public void OnEnd(Action action) => Tie(R3.Disposable.Create(action));

    internal void Tie(IDisposable disposable)
    {
        tied.Add(disposable);
        Runtime.Current.Subscriptions++;
        if (IsOver)
            End();
    }

    internal void End()
    {
        while (tied.Count > 0)
        {
            var last = tied[^1];
            tied.RemoveAt(tied.Count - 1);
            Runtime.Current.Subscriptions--;
            Fault.Guard(last.Dispose);
        }
    }
}

/// <summary>Ties subscriptions, timers and tweens to a lifetime.</summary>
public static class LifetimeExtensions
{
    public static void Until(this IDisposable disposable, Lifetime lifetime) => lifetime.Tie(disposable);
}
