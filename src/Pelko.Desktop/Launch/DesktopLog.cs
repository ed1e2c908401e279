using System.Globalization;

namespace Pelko.Desktop;

/// <summary>Writes every line to log.txt, and the first line of each warning and error to the terminal as well.</summary>
sealed class DesktopLog(string dataFolder, TextWriter? terminal = null) : IDisposable
{
    public const string FileName = "log.txt";

    readonly BoundedFile file = new(Path.Combine(dataFolder, FileName));
    readonly TextWriter terminal = terminal ?? Console.Error;
    bool isUnwritable;

    public void Write(LogLevel level, string message)
    {
        file.AppendLine(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {level, -7} {message}")
        );
        // Told once: the game goes on, and its warnings and errors still reach the terminal.
        if (file.Failure is { } failure && !isUnwritable)
            terminal.WriteLine($"{LogLevel.Warning}: The log cannot be written to {FileName}: {failure}");
        isUnwritable = file.Failure is not null;
        if (level != LogLevel.Info)
            terminal.WriteLine($"{level}: {FirstLine(message)}");
    }

    public void Dispose() => file.Dispose();

    // A stack trace is for whoever reads the log; the terminal has its first line.
    static string FirstLine(string message) =>
        message.IndexOfAny(['\r', '\n']) is var end and >= 0
            ? $"{message[..end]} (more in {FileName})"
            : message;
}
