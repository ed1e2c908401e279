namespace Pelko.Engine;

/// <summary>
/// Work whose results are kept whole or not at all: an action and everything that follows from it, or a frame.
/// Scopes nest, and one begun inside another joins it; when the outermost ends, whatever keeps results (the
/// save) is told to commit them together.
/// </summary>
public sealed class UnitOfWork
{
    int depth;
    Action? completed;

    /// <summary>Without a runtime there is nothing to keep, and the scope does nothing.</summary>
    public static Scope Begin()
    {
        if (Runtime.CurrentOrNull is null)
            return default;
        var work = Runtime.Local<UnitOfWork>();
        work.depth++;
        return new(work);
    }

    /// <summary>Runs at the end of every outermost scope of the current runtime.</summary>
    public static void WhenComplete(Action commit) => Runtime.Local<UnitOfWork>().completed += commit;

    public readonly struct Scope : IDisposable
    {
        readonly UnitOfWork? work;

        internal Scope(UnitOfWork work) => this.work = work;

        public void Dispose()
        {
            if (work is not null && --work.depth == 0)
                Fault.Guard(work.completed);
        }
    }
}
