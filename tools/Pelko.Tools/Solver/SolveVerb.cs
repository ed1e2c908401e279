/*
 * Parses a level file into a Puzzle, lets Solver search it and prints the result. The exit code is
 * 0 for a solution, 1 when there is none and 2 when the file cannot be read as a puzzle.
 */
using System.CommandLine;

namespace Pelko.Tools;

/// <summary>Prints a shortest solution of a level file.</summary>
public sealed class SolveVerb : Command
{
    readonly Argument<FileInfo> file = new("FILE") { Description = "A level text; it needs no .M line." };

    public SolveVerb()
        : base("solve", "Prints a shortest solution of a level as its .M line, or says that there is none.")
    {
        Add(file.AcceptExistingOnly());
        SetAction(Run);
    }

    int Run(ParseResult options)
    {
        var level = options.GetRequiredValue(file);
        Puzzle puzzle;
        // Only reading and parsing are covered; an exception from the search itself is not caught
        // here.
        try
        {
            puzzle = new Puzzle(File.ReadAllText(level.FullName));
        }
        catch (Exception error)
            when (error
                    is FormatException
                        or ArgumentException
                        or InvalidOperationException
                        or OverflowException
                        or IOException
            )
        {
            Console.Error.WriteLine($"{level}: {error.Message}");
            return 2;
        }

        if (Solver.Solve(puzzle) is not { } solution)
        {
            Console.WriteLine("There is no solution.");
            return 1;
        }
        // The count can be lower than the number of entries, since a refused push that glues is an
        // entry but no recorded move.
        Console.WriteLine($"Moves: {solution.Moves}\n.M {solution}");
        return 0;
    }
}
