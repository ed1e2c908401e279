using System.Diagnostics;

namespace Pelko.Tools;

/// <summary>Runs the action's process under strace, which sees each positioned write to the save's log and the mark.</summary>
static class Tracer
{
    public const string Program = "strace";

    public static bool IsInstalled =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, Program)));

    /// <summary>What became of one process.</summary>
    public sealed record Run(bool Killed, bool Done, string Errors);

    /// <summary>Runs the action to its end, and returns which writes it made: the log's, with the mark among them.</summary>
    public static (Run Run, string[] Writes) Record(CrashAction action, CrashAction.Folders folders)
    {
        var log = Path.Combine(folders.Root, "writes.txt");
        var run = Start(action, folders, ["-o", log]);
        var writes = File.Exists(log)
            ? File.ReadAllLines(log)
                .Where(line => line.Contains("pwrite64("))
                .Select(line => line.Contains(folders.Mark) ? "mark" : "log")
                .ToArray()
            : [];
        return (run, writes);
    }

    /// <summary>Runs the action, killing it as it is about to make the given write, counted from 1.</summary>
    public static Run KillAt(CrashAction action, CrashAction.Folders folders, int write) =>
        Start(action, folders, ["-o", "/dev/null", "-e", $"inject=pwrite64:signal=SIGKILL:when={write}"]);

    static Run Start(CrashAction action, CrashAction.Folders folders, string[] options)
    {
        string[] trace =
        [
            "-f",
            "-qq",
            "-y",
            "-e",
            "trace=pwrite64",
            "-P",
            folders.Wal,
            "-P",
            folders.Mark,
            .. options,
            "--",
            Environment.ProcessPath!,
            typeof(CrashChild).Assembly.Location,
            CrashChild.Flag,
            action.Name,
            folders.Root,
        ];
        var start = new ProcessStartInfo(Program, trace)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            return new(Killed: false, Done: false, "It did not end within two minutes.");
        }
        var done = output.Result.Split('\n').Contains(CrashChild.DoneLine);
        // strace ends as its child did: by the signal, or with 128 and its number.
        return new(Killed: process.ExitCode is 128 + 9 or -9, done, errors.Result.Trim());
    }
}
