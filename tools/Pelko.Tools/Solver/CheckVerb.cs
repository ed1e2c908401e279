/*
 * Loads the catalogue once, then has LevelProof.FindFault try the levels in parallel, each in a
 * game of its own. Lines appear in the order in which proofs finish, not by level number. The exit
 * code is 0 only when no level is faulty.
 */
using System.CommandLine;

namespace Pelko.Tools;

/// <summary>Proves every level of the catalogue, several at a time.</summary>
public sealed class CheckVerb : Command
{
    public CheckVerb()
        : base(
            "check",
            "Proves that every level's solution is a shortest one and wins within its move budget."
        ) => SetAction(_ => Run());

    static int Run()
    {
        var levels = LevelProof.Catalogue();
        var (done, faulty) = (0, 0);
        var report = new Lock();
        Parallel.ForEach(
            levels,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            level =>
            {
                var fault = Prove(level);
                // Guards both counters and keeps each printed count in step with its line. The
                // proof stays outside, or the levels would wait for one another.
                lock (report)
                {
                    faulty += fault is null ? 0 : 1;
                    Console.WriteLine(
                        $"[{++done, 2}/{levels.Length}] {level.number:00} {level.name, -22} {level.resolutionMove, 2} moves  {fault ?? "ok"}"
                    );
                }
            }
        );
        Console.WriteLine(
            faulty == 0
                ? $"All {levels.Length} levels are proved."
                : $"{faulty} of {levels.Length} levels are faulty."
        );
        return faulty == 0 ? 0 : 1;
    }

    /// <summary>A level that makes the game fail is reported like any other fault, so the rest are still proved.</summary>
    static string? Prove(LevelData level)
    {
        try
        {
            return LevelProof.FindFault(level.number);
        }
        catch (Exception error)
        {
            // An exception that escaped would make Parallel.ForEach stop handing out levels and
            // throw.
            return error.Message;
        }
    }
}
