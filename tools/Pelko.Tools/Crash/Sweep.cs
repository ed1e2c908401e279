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

    /// <param name="points">
    /// How many of its writes to kill it at, spread over them, besides each kind of change that it makes in the
    /// cloud folder; by default every write and every change.
    /// </param>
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

        // Run to its end once, to learn its changes. Killing it at the mark leaves the save as it was before.
        var whole = ready.CopyTo(Path.Combine(root, "whole"));
        var (run, changes) = Tracer.Record(action, whole);
        var mark = Array.FindIndex(changes, change => change.IsMark);
        if (!run.Done || mark < 0)
        {
            Failures.Add($"{action.Name}: it did not end by itself. {run.Errors}");
            return;
        }

        // strace counts the calls of each thread apart, so a count means one call only while they share one.
        if (changes.Select(change => change.Thread).Distinct().Count() > 1)
        {
            Failures.Add(
                $"{action.Name}: its changes are made by more than one thread, so they cannot be counted."
            );
            return;
        }
        // Where in the record each of the action's kill points lies, the mark first.
        int[] at =
        [
            mark,
            .. Enumerable
                .Range(mark + 1, changes.Length - mark - 1)
                .Where(index => changes[index].IsKillPoint),
        ];
        var own = at.Length - 1;

        // A short pass tries each kind of change in the cloud folder once, where the action repeats them.
        var inCloud = Enumerable
            .Range(1, own)
            .Where(point => changes[at[point]].IsInCloud)
            .DistinctBy(point => points is null ? $"{point}" : $"{changes[at[point]]}");
        int[] chosen = [0, .. Spread(own, points ?? own).Union(inCloud).Order()];
        var kills = new Tracer.Run[chosen.Length];
        var folders = chosen.Select(point => ready.CopyTo(Path.Combine(root, $"kill-{point}"))).ToArray();

        // Each folder is read back as soon as its run has ended, and the whole run's beside them.
        var reads = new (CrashAction.Fact[] Facts, List<string> Complaints)?[chosen.Length + 1];
        System.Threading.Tasks.Parallel.For(
            0,
            chosen.Length + 1,
            new ParallelOptions { MaxDegreeOfParallelism = Parallel },
            index =>
            {
                if (index == chosen.Length)
                {
                    reads[index] = Read(whole);
                    return;
                }
                kills[index] = Tracer.KillAt(action, folders[index], changes, at[chosen[index]]);
                if (index == 0 || kills[index].Killed)
                    reads[index] = Read(folders[index]);
            }
        );

        var (before, beforeComplaints) = reads[0]!.Value;
        var (after, afterComplaints) = reads[^1]!.Value;
        if (!kills[0].Killed)
            Failures.Add($"{action.Name}: it was not killed at its start. {kills[0].Errors}");
        foreach (var complaint in beforeComplaints)
            Failures.Add($"{action.Name}, killed at its start: {complaint}");
        foreach (var complaint in afterComplaints)
            Failures.Add($"{action.Name}, after it ran to its end: {complaint}");
        if (action.Misses(before, after) is { } missing)
            Failures.Add($"{action.Name}, after it ran to its end: {missing}");
        for (var index = 1; index < chosen.Length; index++)
        {
            Tried++;
            var (facts, complaints) = reads[index] is { } read ? read : (null, []);
            var complaint =
                facts is null
                    ? $"it was not killed there, so its changes differ from run to run. {kills[index].Errors}"
                : complaints.Count > 0 ? string.Join(" ", complaints)
                : Same(facts, before) || Same(facts, after) || action.IsOnTheWay(before, after, facts) ? null
                : $"neither before nor after.\n  before: {Show(before)}\n  after:  {Show(after)}\n  read:   {Show(facts)}";
            if (complaint is null)
                Held++;
            else
                Failures.Add(
                    $"{action.Name}, killed at its change {chosen[index]} of {own} "
                        + $"({changes[at[chosen[index]]]}): {complaint}"
                );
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

    /// <summary>
    /// Starts the game again on the folder, then the other device where there is one, and reads back what the
    /// action may have changed, with what went wrong besides.
    /// </summary>
    (CrashAction.Fact[] Facts, List<string> Complaints) Read(CrashAction.Folders folders)
    {
        List<string> complaints = [];
        try
        {
            List<CrashAction.Fact> facts = [];
            using (var game = action.Start(folders.Data, folders.Cloud, CrashAction.ReadsAfter))
            {
                facts.AddRange(Facts(game, ""));
                Drafts(folders, complaints);
            }
            if (action.HasOtherDevice)
                using (var other = action.Start(folders.OtherData, folders.Cloud, CrashAction.ReadsAfter))
                    facts.AddRange(Facts(other, "other "));
            return ([.. facts], complaints);

            IEnumerable<CrashAction.Fact> Facts(TestGame game, string device)
            {
                CrashAction.Fact[] read =
                [
                    .. action
                        .Facts(game)
                        .Select(fact => new CrashAction.Fact($"{device}{fact.Fact}", $"{fact.Value}")),
                ];
                if (CrashAction.AsksAboutTheSame(game))
                    complaints.Add(
                        $"the {device}device asks which save to keep, though the two read the same."
                    );
                return read;
            }
        }
        catch (Exception error)
        {
            return ([new("the new start failed", error.Message)], complaints);
        }
    }

    /// <summary>A draft in the cloud folder, once the device has started again, is one that nothing clears.</summary>
    static void Drafts(CrashAction.Folders folders, List<string> complaints)
    {
        foreach (var draft in Directory.GetFiles(folders.Cloud, "*.tmp", SearchOption.AllDirectories))
            complaints.Add(
                $"the draft {Path.GetRelativePath(folders.Root, draft)} stays in the cloud folder."
            );
    }
}
