using System.Diagnostics;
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
        params (string Name, string Value)[] environment
    )
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. options])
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

    public bool HasExited => process.HasExited;

    public Outcome WaitForExit() =>
        process.WaitForExit(Patience)
            ? new(process.ExitCode, output.Result, errors.Result)
            : throw new TimeoutException("The game did not end.");

    /// <summary>Sends SIGTERM and waits for the end.</summary>
    public Outcome Stop()
    {
        process.Terminate();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>How a run ended, and what it wrote to the terminal.</summary>
    public sealed record Outcome(int ExitCode, string Output, string Errors);
}
