namespace Pelko.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine log; the host decides where its lines go.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An error caught at a fault boundary; one that comes again from the same place is counted.</summary>
    public static void Exception(Exception error) => Fault.Report(error);

    static void Write(LogLevel level, string message) => Runtime.CurrentOrNull?.Device.Log(level, message);
}
