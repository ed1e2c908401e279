namespace Pelko.Engine;

/// <summary>The fault boundary: a handler that throws is logged, and the others still run.</summary>
public static class Fault
{
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(static action => action(), handler);
    }

    public static void Guard<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, argument);
    }

    static void Run<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
