/*
 * Checks the request and the machine first, then gives each chosen action a Sweep with a folder of
 * its own and runs up to two sweeps at a time. The sweeps keep their own counts and failures,
 * which are read only once they have all ended, so the table and the messages come out in the
 * order of Actions. The exit code is 2 when nothing could be tried, 1 when a sweep has a failure,
 * and 0 otherwise.
 */
using System.CommandLine;

namespace Pelko.Tools;

/// <summary>
/// Kills the real game at each write that an action makes to the save or the cloud folder, starts it again,
/// and checks that the action holds wholly or not at all.
/// </summary>
public sealed class CrashVerb : Command
{
    /// <summary>
    /// Writes to the save killed at for each action in a short pass, besides the one just before it and every
    /// change in the cloud folder.
    /// </summary>
    const int QuickPoints = 6;

    internal static readonly CrashAction[] Actions =
    [
        new FirstStart(),
        new DailyGiftClaim(),
        new BoosterPurchase(),
        new OneTimePack(),
        new LevelWin(),
        new WinClosedInTheBonusRun(),
        new PurchaseAtAClose("purchase refused, window closed", isAsked: true),
        new PurchaseAtAClose("purchase refused, ended by a signal", isAsked: false),
        new CloudImport(),
        new CloudConflict("cloud conflict, cloud's", "useCloud"),
        new CloudConflict("cloud conflict, device's", "useDevice"),
        new CloudUpload(),
    ];

    /// <summary>
    /// Without it Sweep.Run gets null and tries every kill point. With it, an action with 11 of
    /// them is killed at 1, 3, 5, 7, 9 and 11, and at the first of each kind of cloud change.
    /// </summary>
    readonly Option<bool> quick = new("--quick") { Description = "Tries a few kill points of each action." };
    readonly Option<string[]> only = new("--action")
    {
        Description =
            $"Tries only these: {string.Join(", ", Actions.Select(action => $"\"{action.Name}\""))}.",
        AllowMultipleArgumentsPerToken = true,
    };

    public CrashVerb()
        : base(
            "crash",
            "Kills the game at each write of each action, to the save or the cloud, and checks both after a new start."
        )
    {
        Add(quick);
        Add(only);
        SetAction(options => Run(options.GetValue(quick), options.GetValue(only) ?? []));
    }

    static int Run(bool quick, string[] only)
    {
        // Names must match exactly, case included. With no names given this finds nothing, and the
        // run goes on with every action.
        if (only.FirstOrDefault(name => Actions.All(action => action.Name != name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no action \"{unknown}\".");
            return 2;
        }
        // Comes before IsolationFailure, which starts one of these programs and would throw if it
        // were missing.
        if (!Tracer.IsInstalled)
        {
            Console.Error.WriteLine(
                $"This needs {string.Join(" and ", Tracer.Programs)}, which are not all installed."
            );
            return 2;
        }
        if (Tracer.IsolationFailure() is { } isolation)
        {
            Console.Error.WriteLine($"This needs a process namespace of its own for each run: {isolation}");
            return 2;
        }
        var chosen = Actions.Where(action => only.Length == 0 || only.Contains(action.Name)).ToArray();
        var root = Directory.CreateTempSubdirectory("pelko-crash-");
        try
        {
            // The array matters: a lazy query would build new sweeps each time it is read, and the
            // table would show only zeros. Sweeps use the same folder names, such as "ready",
            // below their roots, so each needs its own root.
            var sweeps = chosen
                .Select((action, index) => new Sweep(action, Path.Combine(root.FullName, $"{index}")))
                .ToArray();
            // Two at a time, so that one action's runs fill the gaps while another's one run records its changes.
            Parallel.ForEach(
                sweeps,
                new ParallelOptions { MaxDegreeOfParallelism = 2 },
                sweep => sweep.Run(quick ? QuickPoints : null)
            );

            Console.WriteLine(Table(sweeps));
            foreach (var failure in sweeps.SelectMany(sweep => sweep.Failures))
                Console.Error.WriteLine(failure);
            return sweeps.All(sweep => sweep.Failures.Count == 0) ? 0 : 1;
        }
        finally
        {
            // Runs after failures too, so their messages are all that is left to study.
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Failures also count trouble outside the kill points, so an action that could not be readied
    /// shows 0, 0 and 1.
    /// </summary>
    static string Table(Sweep[] sweeps)
    {
        string[][] rows =
        [
            ["action", "kill points", "held", "failed"],
            .. sweeps.Select(sweep =>
                new[] { sweep.Action.Name, $"{sweep.Tried}", $"{sweep.Held}", $"{sweep.Failures.Count}" }
            ),
            [
                "all",
                $"{sweeps.Sum(sweep => sweep.Tried)}",
                $"{sweeps.Sum(sweep => sweep.Held)}",
                $"{sweeps.Sum(sweep => sweep.Failures.Count)}",
            ],
        ];
        // The headings count towards the widths: "kill points" takes 11 characters, so a lone 7
        // below it gets ten spaces before it. The 4 must match the cells in each row.
        var widths = Enumerable.Range(0, 4).Select(column => rows.Max(row => row[column].Length)).ToArray();
        return string.Join(
            '\n',
            rows.Select(row =>
                string.Join(
                    "  ",
                    row.Select(
                        (cell, column) =>
                            column == 0 ? cell.PadRight(widths[0]) : cell.PadLeft(widths[column])
                    )
                )
            )
        );
    }
}
