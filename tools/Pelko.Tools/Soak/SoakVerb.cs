/*
 * Plays the game at random for a number of frames and turns the first exception into a report and
 * exit code 1. Without kills, Play does this in the current process. With kills, RunKilling cuts
 * the run into stretches and gives each to a child process, all on one save folder. A child prints
 * its balances once started and again just before it kills itself; the parent reads those lines
 * and compares each start with the kill before it. The wording of these lines is thus a contract
 * between Play and RunKilling.
 */
using System.CommandLine;
using System.Diagnostics;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Plays the real scenes headless, at random, and fails at the first sign of damage.</summary>
public sealed class SoakVerb : Command
{
    /// <summary>Plays one stretch of a run that kills, in a process of its own.</summary>
    public const string StretchFlag = "--soak-stretch";

    const string StartLine = "started with";
    const string KillLine = "killed at";

    readonly Option<long> frames = new("--frames")
    {
        Description = "How many frames to play.",
        DefaultValueFactory = _ => 100_000,
    };
    readonly Option<int?> seed = new("--seed") { Description = "Repeats a run; by default a fresh one." };
    readonly Option<int> kills = new("--kills")
    {
        Description =
            "Plays in processes of its own, and kills one so many times between two frames drawn from the seed; "
            + "each new start must find all that the killed one showed.",
    };

    public SoakVerb()
        : base("soak", "Plays the game headless with random input, and reports the first thing that breaks.")
    {
        Add(frames);
        Add(seed);
        Add(kills);
        SetAction(options =>
        {
            // The seed is settled here, once, so that the closing messages can name it even when
            // none was given.
            var (length, chosen, times) = (
                options.GetValue(frames),
                options.GetValue(seed) ?? Random.Shared.Next(),
                options.GetValue(kills)
            );
            return times > 0 ? RunKilling(length, chosen, times) : Play(new Stretch(chosen, length));
        });
    }

    /// <summary>One process's share of a run; one that kills has a folder, a moment to start at, and may end by a kill.</summary>
    sealed record Stretch(int Seed, long Frames, string? Folder = null, long Ticks = 0, bool Kill = false)
    {
        /// <summary>
        /// The order must match Parse, which reads the same values without the leading flag. A
        /// folder is required here; RunKilling sets one for each stretch.
        /// </summary>
        public string[] Arguments => [StretchFlag, $"{Seed}", $"{Frames}", Folder!, $"{Ticks}", $"{Kill}"];

        public static Stretch Parse(string[] values) =>
            new(
                int.Parse(values[0]),
                long.Parse(values[1]),
                values[2],
                long.Parse(values[3]),
                bool.Parse(values[4])
            );
    }

    /// <summary>
    /// Expects the values that follow StretchFlag, not the flag itself, since Parse takes the first
    /// one for the seed.
    /// </summary>
    public static int PlayStretch(string[] arguments) => Play(Stretch.Parse(arguments));

    static int Play(Stretch stretch)
    {
        // Must come before the game starts; the Inspector's constructor also turns tracking on,
        // but by then the first start's subscriptions exist.
        Inspector.Track();
        var clock = new FakeClock();
        // Moves the fake clock to the moment at which the previous stretch was killed, so that
        // game time runs on across processes. Zero leaves the clock at its own start.
        if (stretch.Ticks > 0)
            clock.Advance(new DateTimeOffset(stretch.Ticks, TimeSpan.Zero) - clock.GetUtcNow());
        using var game = TestGame.Start(
            new TestSetup
            {
                Seed = stretch.Seed,
                WithPrompts = true,
                DataFolder = stretch.Folder,
                Clock = clock,
            }
        );
        // Printed before the monkey acts, so that it tells what the start found in the save. Only
        // a stretch with a folder has a parent that reads it.
        if (stretch.Folder is not null)
            Console.WriteLine($"{StartLine} {Balances.Shown()}");
        var monkey = new Monkey(game, new Random(stretch.Seed));
        var inspector = new Inspector(game, monkey);
        try
        {
            // One act can play many frames, so the run may end somewhat past the asked length.
            while (game.FramesPlayed < stretch.Frames)
            {
                monkey.Act();
                inspector.Inspect();
            }
            Inspector.CheckTheSave(" at the end");
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(string.Join('\n', [.. game.TakeErrors(), $"{failure}"]));
            Console.Error.WriteLine($"Last actions: {string.Join(", ", monkey.Recent)}");
            Console.Error.WriteLine(
                $"The soak failed at frame {game.FramesPlayed} with --seed {stretch.Seed}"
            );
            return 1;
        }

        if (stretch.Kill)
        {
            // Nothing is closed or flushed: the save must already hold what was shown.
            Console.WriteLine($"{KillLine} {clock.GetUtcNow().UtcTicks} {Balances.Shown()}");
            // The kill leaves no chance to write out buffered text, and the parent cannot go on
            // without this line.
            Console.Out.Flush();
            Process.GetCurrentProcess().Kill();
        }
        Console.WriteLine(
            $"The soak held for {game.FramesPlayed} frames with --seed {stretch.Seed}: {inspector.Summary}"
        );
        return 0;
    }

    /// <summary>Plays stretch after stretch on one folder, each in a new process, all but the last killed.</summary>
    static int RunKilling(long frames, int seed, int kills)
    {
        // Outlives all the children, so that each start finds the save of the one before; it is
        // disposed on return.
        using var folder = new TempFolder();
        var random = new Random(seed);
        // Sorted kill moments, then the end of the run. With 100 frames and two kills drawn at 70
        // and 30, the ends are 30, 70 and 100, which makes stretches of 30, 40 and 30 frames.
        long[] ends =
        [
            .. Enumerable.Range(0, kills).Select(_ => random.NextInt64(1, frames)).Order(),
            frames,
        ];
        var (played, ticks) = (0L, 0L);
        Balances? shown = null;
        var summary = "";
        foreach (var (index, end) in ends.Index())
        {
            // Each stretch gets a seed of its own, so that it does not replay the same draws. Two
            // equal kill moments would leave a length of zero, hence the minimum of one frame.
            var stretch = new Stretch(
                seed + index,
                Math.Max(1, end - played),
                folder.Path,
                ticks,
                index < kills
            );
            var (exitCode, output, errors) = RunProcess(stretch);
            var found = Line(output, StartLine);
            // The first case that fits wins. Exit code 1 means that the child has already
            // described its failure; 128 + 9 is how a process ended by SIGKILL is reported on
            // Unix. The first stretch has nothing to be compared with, as shown is still null.
            var failure =
                exitCode == 1 ? errors
                : stretch.Kill && exitCode != 128 + 9
                    ? $"It was to be killed, but it ended with {exitCode}. {errors}"
                : found is null ? $"It did not start. {errors}"
                : shown is not null && Balances.Parse(found) != shown
                    ? $"The killed game showed {shown}, but the next start found {found}."
                : null;
            if (failure is not null)
            {
                Console.Error.WriteLine(failure);
                Console.Error.WriteLine(
                    $"The soak failed after {index} kills with --seed {seed} --kills {kills}"
                );
                return 1;
            }
            // The kill line holds the ticks, then the balances, which contain spaces themselves,
            // so it is split only once. The last stretch is not killed, and its closing message
            // supplies the summary.
            if (stretch.Kill && Line(output, KillLine)?.Split(' ', 2) is [var at, var balances])
                (ticks, shown) = (long.Parse(at), Balances.Parse(balances));
            else
                summary = output.Split(": ", 2)[^1].Trim();
            // Adds the planned length, not the frames that the child really played.
            played += stretch.Frames;
        }
        Console.WriteLine(
            $"The soak held for {played} frames with --seed {seed}, killed {kills} times, each new start finding all that had been shown: {summary}"
        );
        return 0;
    }

    /// <summary>
    /// The rest of the first line that starts with the prefix and a space, or null when there is
    /// none.
    /// </summary>
    static string? Line(string output, string prefix) =>
        output.Split('\n').FirstOrDefault(line => line.StartsWith(prefix + ' '))?[(prefix.Length + 1)..];

    static (int ExitCode, string Output, string Errors) RunProcess(Stretch stretch)
    {
        // Runs the current executable again with this assembly as its first argument, which is how
        // the dotnet host is told what to run.
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [typeof(SoakVerb).Assembly.Location, .. stretch.Arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both streams are read while the child runs. If one were left unread, its pipe could fill
        // up, the child would block on writing, and WaitForExit would not return.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}
