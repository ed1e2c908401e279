using System.Globalization;

namespace Pelko.Desktop;

/// <summary>Writes every line to log.txt, and the first line of each warning and error to the terminal as well.</summary>
sealed class DesktopLog(string dataFolder) : IDisposable
{
    public const string FileName = "log.txt";

    readonly BoundedFile file = new(Path.Combine(dataFolder, FileName));

    public void Write(LogLevel level, string message)
    {
        file.AppendLine(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {level, -7} {message}")
        );
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {FirstLine(message)}");
    }

    public void Dispose() => file.Dispose();

    // A stack trace is for whoever reads the log; the terminal has its first line.
    static string FirstLine(string message) =>
        message.IndexOfAny(['\r', '\n']) is var end and >= 0
            ? $"{message[..end]} (more in {FileName})"
            : message;
}
