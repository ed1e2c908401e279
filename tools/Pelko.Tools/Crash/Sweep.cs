using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Every kill point of one action, each tried in a copy of the same readied folder.</summary>
sealed class Sweep(CrashAction action, string root)
{
    static readonly int Parallel = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    readonly CrashAction.Folders ready = new(Path.Combine(root, "ready"));

    public CrashAction Action => action;
    public int Tried { get; private set; }
    public int Held { get; private set; }
    public List<string> Failures { get; } = [];

    /// <param name="points">How many of its writes to kill it at, spread over them; by default every one.</param>
    public void Run(int? points)
    {
        try
        {
            ready.Create();
            action.Ready(ready);
        }
        catch (Exception error)
        {
            Failures.Add($"{action.Name}: it could not be readied. {error.Message}");
            return;
        }

        // Run to its end once, to learn its writes. Killing it at the mark leaves the save as it was before.
        var whole = ready.CopyTo(Path.Combine(root, "whole"));
        var (run, writes) = Tracer.Record(action, whole);
        var mark = Array.IndexOf(writes, "mark") + 1;
        if (!run.Done || mark == 0)
        {
            Failures.Add($"{action.Name}: it did not end by itself. {run.Errors}");
            return;
        }
        var own = writes.Length - mark;
        int[] chosen = [0, .. Spread(own, points ?? own)];
        var kills = new Tracer.Run[chosen.Length];
        var folders = chosen.Select(point => ready.CopyTo(Path.Combine(root, $"kill-{point}"))).ToArray();
        System.Threading.Tasks.Parallel.For(
            0,
            chosen.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Parallel },
            index => kills[index] = Tracer.KillAt(action, folders[index], mark + chosen[index])
        );

        var before = Read(folders[0]);
        var after = Read(whole);
        if (!kills[0].Killed)
            Failures.Add($"{action.Name}: it was not killed at its start. {kills[0].Errors}");
        for (var index = 1; index < chosen.Length; index++)
        {
            Tried++;
            var facts = kills[index].Killed ? Read(folders[index]) : null;
            var complaint =
                facts is null
                    ? $"it was not killed, so its writes differ from run to run. {kills[index].Errors}"
                : Same(facts, before) || Same(facts, after) || action.IsOnTheWay(before, after, facts) ? null
                : $"neither before nor after.\n  before: {Show(before)}\n  after:  {Show(after)}\n  read:   {Show(facts)}";
            if (complaint is null)
                Held++;
            else
                Failures.Add($"{action.Name}, killed at its write {chosen[index]} of {own}: {complaint}");
        }
    }

    /// <summary>So many of the numbers 1 to <paramref name="count"/>, as evenly apart as can be, with both ends.</summary>
    static IEnumerable<int> Spread(int count, int points) =>
        points >= count
            ? Enumerable.Range(1, count)
            : Enumerable
                .Range(0, points)
                .Select(point => 1 + (int)Math.Round(point * (count - 1) / (double)Math.Max(1, points - 1)))
                .Distinct();

    static bool Same(CrashAction.Fact[] one, CrashAction.Fact[] other) => one.SequenceEqual(other);

    static string Show(CrashAction.Fact[] facts) =>
        string.Join(", ", facts.Select(fact => $"{fact.Name} {fact.Value}"));

    /// <summary>Starts the game again on the folder, and reads back what the action may have changed.</summary>
    CrashAction.Fact[] Read(CrashAction.Folders folders)
    {
        try
        {
            CrashAction.Fact[] facts;
            using (var game = action.Start(folders.Data, folders.Cloud, CrashAction.ReadsAfter))
                facts =
                [
                    .. action.Facts(game).Select(fact => new CrashAction.Fact(fact.Fact, $"{fact.Value}")),
                ];
            return facts;
        }
        catch (Exception error)
        {
            return [new("the new start failed", error.Message)];
        }
    }
}
