/*
 * Plays the recorded solution of each level file given on the command line and prints the result
 * as one line of JSON. Run takes the files in order and hands each to Replay, which checks the
 * text, plays it in a game of its own and serialises the end state. A file that fails is reported
 * on the error writer and the rest still run, with exit code 1 at the end.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Plays each level file's ".M" line on the real board, and prints where everything ends up.</summary>
public sealed class ReplayVerb : Command
{
    static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Argument<string[]> files = new("FILE")
    {
        Description = "Level texts.",
        Arity = ArgumentArity.OneOrMore,
    };

    public ReplayVerb()
        : base("replay", "Plays the moves of level files, and prints one JSON line for each.")
    {
        Add(files);
        SetAction(Run);
    }

    int Run(ParseResult options)
    {
        var (output, error) = (options.InvocationConfiguration.Output, options.InvocationConfiguration.Error);
        var failed = false;
        foreach (var file in options.GetRequiredValue(files))
        {
            try
            {
                output.WriteLine(Replay(file));
            }
            catch (Exception failure)
            {
                // Line breaks in the message become spaces, so each failed file stays one line.
                error.WriteLine($"{file}: {failure.Message.ReplaceLineEndings(" ")}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }

    static string Replay(string file)
    {
        var text = File.ReadAllText(file);
        LevelCheck.CheckCells(text);
        if (!LevelReader.GetMetaData(text).ContainsKey('M'))
            throw new FormatException("There is no .M line.");

        using var game = TestGame.WithLevelText(text);
        if (game.TakeErrors() is [var reason, ..])
            throw new FormatException(reason.Split('\n')[0]);
        game.PlaySolution();

        // The member names become the JSON keys. Cylinders are sorted by x, then z, to keep the
        // output independent of actor order; the query runs lazily inside Serialize, while the
        // game is still open.
        var outcome = new
        {
            file,
            hero = new[] { game.Hero.cell.pos.x, game.Hero.cell.pos.z },
            cylinders = WorldContext
                .Instance.cylinderActors.OrderBy(cylinder => (cylinder.cell.pos.x, cylinder.cell.pos.z))
                .Select(cylinder =>
                    new object[] { cylinder.cell.pos.x, cylinder.cell.pos.z, cylinder.isSticky }
                ),
            moves = game.Moves,
            won = game.IsWon,
        };
        return JsonSerializer.Serialize(outcome, Readable);
    }
}
