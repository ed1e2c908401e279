using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pelko.Tools;

/// <summary>
/// Runs the action's process under strace, which sees each write to the save's log and the mark, and each
/// write, rename and removal in the cloud folder, and kills the process as it is about to make one of them.
/// </summary>
static partial class Tracer
{
    public const string Program = "strace";

    /// <summary>
    /// Gives each run a process namespace of its own. The game's process then has the same identifier in every
    /// run, and so do the drafts named after it, which strace has to be told of by name before they exist.
    /// </summary>
    const string Isolator = "unshare";

    /// <summary>The calls that change a file. strace counts each kind of call apart, and each thread apart.</summary>
    const string Changes = "write,pwrite64,rename,renameat,renameat2,unlink,unlinkat";

    public static string[] Programs => [Program, Isolator];

    public static bool IsInstalled =>
        Programs.All(program =>
            (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(Path.PathSeparator)
                .Any(folder => File.Exists(Path.Combine(folder, program)))
        );

    /// <summary>What became of one process.</summary>
    public sealed record Run(bool Killed, bool Done, string Errors);

    /// <summary>One call that changes a file: its kind, its thread, and the files it names, relative to the run's folder.</summary>
    public sealed record Change(string Call, int Thread, string[] Files)
    {
        public bool IsInCloud =>
            Files.Any(file => file.StartsWith($"{CloudFolder}/", StringComparison.Ordinal));

        public bool IsWrite => Call is "write" or "pwrite64";

        public bool IsMark => IsWrite && Files is [CrashAction.Folders.MarkName];

        /// <summary>
        /// Whether the action is killed here: at a write to the save's log or a change in the cloud folder. A kill
        /// before the log is removed, as the save is closed, finds the save as a kill after its last write does.
        /// </summary>
        public bool IsKillPoint => IsInCloud || IsWrite;

        public bool IsSame(Change other) => Call == other.Call && Files.SequenceEqual(other.Files);

        public override string ToString() => $"{Call} {string.Join(" to ", Files)}";
    }

    static string CloudFolder => Path.GetFileName(new CrashAction.Folders("").Cloud);

    /// <summary>
    /// Runs the action to its end, and returns its changes to the files that strace is to watch, in order: the
    /// save's log, the mark, everything in the cloud folder, and whatever else those changes name.
    /// </summary>
    public static (Run Run, Change[] Changes) Record(CrashAction action, CrashAction.Folders folders)
    {
        var log = Path.Combine(folders.Root, "changes.txt");
        var run = Start(action, folders, ["-o", log]);
        Change[] all = [.. ReadLog(log, folders).Select(entry => entry.Change)];
        var wal = Path.GetRelativePath(folders.Root, folders.Wal);
        var watched = all.Where(change => change.IsInCloud || change.IsMark || change.Files.Contains(wal))
            .SelectMany(change => change.Files)
            .ToHashSet();

        // A kill counts every call that names a watched file, so those are all recorded.
        while (
            all.Where(change => change.Files.Any(watched.Contains))
                .SelectMany(change => change.Files)
                .Any(watched.Add)
        ) { }
        return (run, [.. all.Where(change => change.Files.Any(watched.Contains))]);
    }

    /// <summary>
    /// Runs the action, killing it as it is about to make the given one of the recorded changes. It is not
    /// counted as killed unless strace's own record shows that the call it stopped is that one.
    /// </summary>
    public static Run KillAt(CrashAction action, CrashAction.Folders folders, Change[] changes, int index)
    {
        var target = changes[index];
        var count = changes[..(index + 1)].Count(change => change.Call == target.Call);
        var log = Path.Combine(folders.Root, "kill.txt");
        string[] watched =
        [
            .. changes
                .SelectMany(change => change.Files)
                .Distinct()
                .SelectMany(file => new[] { "-P", Path.Combine(folders.Root, file) }),
        ];
        var run = Start(
            action,
            folders,
            [.. watched, "-o", log, "-e", $"inject={target.Call}:signal=SIGKILL:when={count}"]
        );
        var stopped = ReadLog(log, folders).LastOrDefault(entry => entry.Stopped).Change;
        return stopped is null || !stopped.IsSame(target)
            ? run with
            {
                Killed = false,
                Errors = run.Done
                    ? $"It ran to its end without making {target} as the record shows. {run.Errors}"
                    : $"It was stopped at {stopped?.ToString() ?? "no change"} instead of {target}. {run.Errors}",
            }
            : run;
    }

    /// <summary>The changes in strace's record, each with whether it never returned.</summary>
    static IEnumerable<(Change Change, bool Stopped)> ReadLog(string log, CrashAction.Folders folders)
    {
        if (!File.Exists(log))
            yield break;

        // A call that another thread's report interrupts is ended on a line of its own.
        Dictionary<int, Change> unfinished = [];
        foreach (var line in File.ReadLines(log))
        {
            var stopped = line.EndsWith(" = ?", StringComparison.Ordinal);
            if (Resumed().Match(line) is { Success: true } resumed)
            {
                if (unfinished.Remove(int.Parse(resumed.Groups["thread"].Value), out var change) && stopped)
                    yield return (change, true);
            }
            else if (Call().Match(line) is { Success: true } call)
            {
                var name = call.Groups["call"].Value;
                var args = call.Groups["args"].Value;
                var thread = int.Parse(call.Groups["thread"].Value);

                // A write names its file by its descriptor, which -y resolves; the others name theirs as texts,
                // resolved against the descriptor of a folder where one comes first.
                IEnumerable<string> files = name is "write" or "pwrite64"
                    ? [Descriptor().Match(args).Groups["path"].Value]
                    : from named in Named().Matches(args)
                    select Path.Combine(
                        named.Groups["folder"].Value,
                        Regex.Unescape(named.Groups["path"].Value)
                    );
                var change = new Change(
                    name,
                    thread,
                    [.. files.Select(file => Path.GetRelativePath(folders.Root, file))]
                );
                if (line.EndsWith("<unfinished ...>", StringComparison.Ordinal))
                    unfinished[thread] = change;
                yield return (change, stopped);
            }
        }
    }

    static readonly string[] Isolated = ["--map-current-user", "--pid", "--fork", "--mount-proc"];

    /// <summary>Why a process cannot be given a namespace of its own here; null when it can.</summary>
    public static string? IsolationFailure()
    {
        var start = new ProcessStartInfo(Isolator, [.. Isolated, "true"]) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : errors;
    }

    static Run Start(CrashAction action, CrashAction.Folders folders, string[] options)
    {
        string[] trace =
        [
            .. Isolated,
            Program,
            "-f",
            "-qq",
            "-y",
            "-e",
            $"trace={Changes}",
            .. options,
            "--",
            Environment.ProcessPath!,
            typeof(CrashChild).Assembly.Location,
            CrashChild.Flag,
            action.Name,
            folders.Root,
        ];
        var start = new ProcessStartInfo(Isolator, trace)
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

    [GeneratedRegex(@"^(?<thread>\d+)\s+(?<call>[a-z0-9_]+)\((?<args>.*)$")]
    private static partial Regex Call();

    [GeneratedRegex(@"^(?<thread>\d+)\s+<\.\.\. [a-z0-9_]+ resumed>")]
    private static partial Regex Resumed();

    [GeneratedRegex(@"^\d+<(?<path>[^>]*)>")]
    private static partial Regex Descriptor();

    [GeneratedRegex(@"(?:\w+<(?<folder>[^>]*)>, )?""(?<path>(?:[^""\\]|\\.)*)""")]
    private static partial Regex Named();
}
