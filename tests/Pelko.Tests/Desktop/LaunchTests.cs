using Pelko.Tools;

namespace Pelko.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData("--data-dir DATA", "no display")]
    [InlineData("--data-dir DATA/file/save", "cannot be written")]
    [InlineData("--data-dir DATA/folders", "save.db' is a folder")]
    [InlineData("--size 540", "not a size")]
    [InlineData("--size 0x960", "not a size")]
    [InlineData("--fast", "--fast")]
    public void ALaunchThatCannotWorkSaysWhyInOneLine(string options, string reason)
    {
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");
        Directory.CreateDirectory(Path.Combine(folder.Path, "folders", SQLDB.FileName));
        using var game = new GameProcess(
            null,
            options.Split(' ').Select(word => word.Replace("DATA", folder.Path))
        );

        AssertRefused(game, reason);
    }

    [LinuxFact]
    public void ASecondCopyOnOneDataFolderIsTurnedAway()
    {
        using var firstCopy = DataFolderLock.TryAcquire(folder.Path);
        using var game = new GameProcess(null, ["--data-dir", folder.Path]);

        AssertRefused(game, "already running");
    }

    [LinuxTheory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("FONTCONFIG_FILE", "DATA/no-fonts.conf", "no usable font")]
    public void AMachineThatLacksSomethingIsToldInOneLine(string variable, string value, string reason)
    {
        File.WriteAllText(Path.Combine(folder.Path, "no-fonts.conf"), "<fontconfig/>");
        using var screen = new VirtualScreen(new(400, 400));
        using var game = new GameProcess(
            screen,
            ["--data-dir", folder.Path],
            (variable, value.Replace("DATA", folder.Path))
        );

        AssertRefused(game, reason);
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

    static void AssertRefused(GameProcess game, string reason)
    {
        var outcome = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
        Assert.InRange(outcome.ExitCode, 1, 2);
    }
}
