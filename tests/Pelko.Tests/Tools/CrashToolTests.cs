using System.Diagnostics;
using Pelko.Tests.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Tools;

public sealed class CrashToolTests
{
    /// <summary>
    /// Once granted, the pack is off sale, even when the game dies at any write of the grant; and a choice in the
    /// conflict dialog holds on both devices when the game dies at any write to the save or the cloud folder,
    /// each kill shown by strace's own record to be the one meant.
    /// </summary>
    [LinuxTheory]
    [InlineData("one-time pack")]
    [InlineData("cloud conflict, device's")]
    public void AnActionKilledAtEachOfItsWritesHoldsWhollyOrNotAtAll(string action)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [typeof(CrashVerb).Assembly.Location, "crash", "--action", action]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var errors = tool.StandardError.ReadToEndAsync();
        var table = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();

        Assert.True(tool.ExitCode == 0, $"{table}\n{errors.Result}");
        var row = table.Split('\n').Single(line => line.StartsWith(action));
        var (tried, held, failed) = row.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^3..] switch
        {
            [var a, var b, var c] => (int.Parse(a), int.Parse(b), int.Parse(c)),
            _ => throw new FormatException(row),
        };
        Assert.True(tried > 1 && held == tried && failed == 0, row);
    }
}
