namespace Pelko.Engine;

/// <summary>The fault boundary: a handler that throws is logged, and the others still run.</summary>
public static class Fault
{
    /// <summary>The message of the first error that the boundary caught in this runtime, if any.</summary>
    public static string? First => Runtime.CurrentOrNull?.Find<Record>()?.First;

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

    /// <summary>
    /// Logs an error caught at a boundary. One that comes again from the same place, as one thrown every
    /// frame does, is logged whole only the first time, and then counted at 10, 100, 1000... times. The
    /// place is where the cause was thrown, so that a service that cannot be made is told once, however
    /// many callers ask for it.
    /// </summary>
    internal static void Report(Exception error)
    {
        if (Runtime.CurrentOrNull is not { } runtime)
            return;
        var record = runtime.Find<Record>() ?? runtime.Provide(new Record());
        var cause = error.GetBaseException();
        var place = cause.StackTrace ?? "";
        var count = record.Count($"{cause.GetType().FullName}\n{place}");
        var message = cause.Message.ReplaceLineEndings(" ");
        record.First ??= message;
        if (count == 1)
            Log.Error(error.ToString());
        else if (IsPowerOfTen(count))
            Log.Error(
                $"{cause.GetType().Name} {place.Split('\n')[0].Trim()} has now been thrown {count} times: {message}"
            );
    }

    static bool IsPowerOfTen(int count)
    {
        while (count % 10 == 0)
            count /= 10;
        return count == 1;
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

    sealed class Record
    {
        readonly Dictionary<string, int> counts = [];

        public string? First { get; set; }

        public int Count(string place) => counts[place] = counts.GetValueOrDefault(place) + 1;
    }
}
