using System.Globalization;

namespace Pelko.Desktop;

/// <summary>Writes every line to log.txt, and warnings and errors to the terminal as well.</summary>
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
            Console.Error.WriteLine($"{level}: {message}");
    }

    public void Dispose() => file.Dispose();
}
