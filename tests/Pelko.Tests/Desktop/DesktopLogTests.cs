/*
 * Checks what DesktopLog tells the terminal, here a StringWriter, when its file cannot be written.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class DesktopLogTests
{
    [Fact]
    public void ALogThatCannotBeWrittenIsToldOnceAndTheTerminalHasTheFirstLineOfEachError()
    {
        using var folder = new TempFolder();
        // A folder that already bears the log's name makes writing a file there fail.
        Directory.CreateDirectory(Path.Combine(folder.Path, DesktopLog.FileName));
        var terminal = new StringWriter();
        using (var log = new DesktopLog(folder.Path, terminal))
        {
            log.Write(LogLevel.Info, "The first screen is ready.");
            log.Write(LogLevel.Error, "System.Exception: Oh.\n   at Pelko.Somewhere()");
            log.Write(LogLevel.Info, "Drawing.");
        }

        // Exactly two lines may appear, so neither Info text may reach the terminal.
        Assert.Collection(
            terminal.ToString().TrimEnd().Split(Environment.NewLine),
            line => Assert.StartsWith("Warning: The log cannot be written to log.txt: ", line),
            line => Assert.Equal("Error: System.Exception: Oh. (more in log.txt)", line)
        );
    }
}
