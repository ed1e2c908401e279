/*
 * Starts the real program in conditions it cannot work in and checks how it refuses. A test first
 * spoils the temporary folder, the environment or the arguments, then starts a GameProcess, with a
 * VirtualScreen where a message box is expected. AssertRefused closes that box if there is a
 * screen, waits for the exit and judges the error lines and the exit code. The help and version
 * options are the contrast: they have to succeed without a display.
 */
using System.Diagnostics;
using Pelko.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// DATA stands for the temporary folder in both options and reason, and EMPTY for an empty
    /// argument, which splitting at spaces could not show clearly. So "--data-dir EMPTY" is passed
    /// on as two arguments, the second of them "".
    /// </summary>
    [LinuxTheory]
    [InlineData("--data-dir DATA", "no display")]
    [InlineData("--data-dir DATA/file/save", "cannot be written: 'DATA/file' is a file, not a folder.")]
    [InlineData("--data-dir DATA/file", "cannot be written: 'DATA/file' is a file, not a folder.")]
    [InlineData("--data-dir DATA/folders", "save.db' is a folder")]
    [InlineData("--data-dir DATA/locked", "lock' is a folder")]
    [InlineData("--size 540", "not a size")]
    [InlineData("--size 0x960", "not a size")]
    [InlineData("--fast", "--fast")]
    [InlineData("--size --data-dir DATA", "--size needs a value before --data-dir")]
    [InlineData("--data-dir --size 540x960", "--data-dir needs a value before --size")]
    [InlineData("--data-dir EMPTY", "--data-dir needs a value, and was given an empty one")]
    [InlineData("--cloud-dir EMPTY", "--cloud-dir needs a value, and was given an empty one")]
    public void ALaunchThatCannotWorkSaysWhyInOneLine(string options, string reason)
    {
        // These three obstacles are laid for all rows, and a row picks one by its path: a file
        // where a folder is needed, or a folder under the name of the save or of the lock.
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");
        Directory.CreateDirectory(Path.Combine(folder.Path, "folders", SQLDB.FileName));
        Directory.CreateDirectory(Path.Combine(folder.Path, "locked", DataFolderLock.FileName));
        using var game = new GameProcess(
            null,
            options.Split(' ').Select(word => word == "EMPTY" ? "" : word.Replace("DATA", folder.Path))
        );

        AssertRefused(game, reason);
    }

    [LinuxFact]
    public void ASecondCopyOnOneDataFolderIsTurnedAway()
    {
        // The test itself holds the lock until the method ends, so the process finds the folder
        // taken without a first game having to run.
        using var firstCopy = DataFolderLock.TryAcquire(folder.Path);
        using var game = new GameProcess(null, ["--data-dir", folder.Path]);

        AssertRefused(game, "already running");
    }

    [LinuxTheory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("FONTCONFIG_FILE", "DATA/no-fonts.conf", "no usable font")]
    public void AMachineThatLacksSomethingIsToldInOneLineAndInABox(
        string variable,
        string value,
        string reason
    )
    {
        // A font configuration that lists no folders, so that fontconfig finds no fonts. Only the
        // second row points to it.
        File.WriteAllText(Path.Combine(folder.Path, "no-fonts.conf"), "<fontconfig/>");
        using var screen = new VirtualScreen(new(400, 400));
        using var game = new GameProcess(
            screen,
            ["--data-dir", folder.Path],
            (variable, value.Replace("DATA", folder.Path))
        );

        AssertRefused(game, reason, screen);
    }

    [LinuxFact]
    public void AStartThatKeepsFailingBeforeItsFirstScreenSaysWhyInOneLine()
    {
        // A folder takes the name device-id, and the refusal has to mention that name.
        Directory.CreateDirectory(Path.Combine(folder.Path, "device-id"));
        using var screen = new VirtualScreen(new(400, 400));
        using var game = new GameProcess(screen, ["--data-dir", folder.Path]);

        AssertRefused(game, "device-id", screen, errorsFirst: true);
        // Such an identifier is now refused as the window opens, before there is a log to write to.
        var log = GameProcess.LogOf(folder.Path);
        // A missing log counts as one line and passes. One that exists must hold 1 to 200 lines,
        // so a failure repeated frame after frame must not flood it.
        Assert.InRange(File.Exists(log) ? File.ReadAllLines(log).Length : 1, 1, 200);
    }

    [LinuxTheory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void HelpAndVersionNeedNoDisplay(string option, string pattern)
    {
        using var game = new GameProcess(null, [option]);

        var outcome = game.WaitForExit();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Matches(pattern, outcome.Output);
    }

    /// <summary>On a screen, the line is shown in a box as well, which waits for its button.</summary>
    void AssertRefused(
        GameProcess game,
        string reason,
        VirtualScreen? screen = null,
        bool errorsFirst = false
    )
    {
        // Without a screen the loop is skipped. With one, it looks for the box every 100 ms and is
        // left only by the break or by a failed assertion.
        for (var waited = Stopwatch.StartNew(); screen is not null; Thread.Sleep(100))
        {
            // The box's title is in a form that a search by name does not read.
            var windows = screen.Send("search --maxdepth 1 \"\"").Split('\n');
            if (
                windows.FirstOrDefault(it => screen.Send($"getwindowname {it}") == MessageBox.Title) is
                { } box
            )
            {
                // The box has to have the focus before Return is sent, or the key could go
                // elsewhere and the game would go on waiting.
                screen.Send($"windowfocus --sync {box} key Return");
                break;
            }
            // A game that has already exited can no longer show a box, so the test fails at once
            // rather than after the full minute.
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60) && !game.HasExited, "No box was shown.");
        }
        var outcome = game.WaitForExit();
        // The line break at the end is trimmed, or the last entry would be empty instead of the
        // refusal. Unless errorsFirst is set, there must be exactly one line.
        var lines = outcome.Errors.TrimEnd().Split('\n');
        // What went wrong on the way is told first, a line each, and the refusal comes last.
        Assert.Contains(reason.Replace("DATA", folder.Path), errorsFirst ? lines[^1] : Assert.Single(lines));
        // Of three lines, the first two must start with "Error: "; of a single line nothing is
        // left to check here.
        Assert.All(lines[..^1], line => Assert.StartsWith("Error: ", line));
        Assert.InRange(lines.Length, 1, 10);
        Assert.InRange(outcome.ExitCode, 1, 2);
    }
}
