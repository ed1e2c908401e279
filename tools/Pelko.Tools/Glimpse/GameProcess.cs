using System.Diagnostics;
using System.Reflection;
using Pelko.Desktop;

namespace Pelko.Tools;

/// <summary>The real program, running in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    public GameProcess(
        VirtualScreen? screen,
        IEnumerable<string> options,
        params (string Name, string? Value)[] environment
    )
        : this(typeof(GameWindow).Assembly, screen, options, environment) { }

    /// <summary>Runs another program that hosts the game.</summary>
    public GameProcess(
        Assembly program,
        VirtualScreen? screen,
        IEnumerable<string> options,
        params (string Name, string? Value)[] environment
    )
        : this("dotnet", [program.Location, .. options], screen, environment) { }

    /// <summary>Runs a program that brings its own runtime.</summary>
    public GameProcess(
        string executable,
        IEnumerable<string> arguments,
        VirtualScreen? screen,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // An empty name keeps the game off the desktop of whoever runs this.
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = "" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The environment that lets a process open its window on the user's own desktop.</summary>
    public static (string Name, string? Value)[] Desktop { get; } =
    [
        .. new[] { "DISPLAY", "WAYLAND_DISPLAY" }.Select(name =>
            (name, Environment.GetEnvironmentVariable(name))
        ),
    ];

    public static bool HasDesktop =>
        !OperatingSystem.IsLinux() || Desktop.Any(it => !string.IsNullOrEmpty(it.Value));

    public bool HasExited => process.HasExited;

    public static string LogOf(string dataFolder) => Path.Combine(dataFolder, DesktopLog.FileName);

    /// <summary>Waits until the log, which must have been empty, says that the first screen can be used.</summary>
    public void WaitUntilReady(string dataFolder)
    {
        for (var clock = Stopwatch.StartNew(); !IsReady(); Thread.Sleep(2))
            if (HasExited || clock.Elapsed > Patience)
                throw new TimeoutException($"The game never showed its first screen. {Stop()}");

        bool IsReady()
        {
            if (!File.Exists(LogOf(dataFolder)))
                return false;
            using var log = new StreamReader(
                File.Open(LogOf(dataFolder), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return log.ReadToEnd().Contains(DesktopGame.ReadyLine);
        }
    }

    public Outcome WaitForExit(TimeSpan? patience = null) =>
        process.WaitForExit(patience ?? Patience)
            ? new(process.ExitCode, output.Result, errors.Result)
            : throw new TimeoutException("The game did not end.");

    /// <summary>Sends SIGTERM and waits for the end.</summary>
    public Outcome Stop()
    {
        process.Terminate();
        return WaitForExit();
    }

    /// <summary>Ends the process at once, with no chance to clean up.</summary>
    public Outcome Kill()
    {
        process.Kill();
        return WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    /// <summary>How a run ended, and what it wrote to the terminal.</summary>
    public sealed record Outcome(int ExitCode, string Output, string Errors);
}
