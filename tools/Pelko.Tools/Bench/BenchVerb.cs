/*
 * Takes the same measurements twice, the second time with a single rasteriser thread, and prints
 * both side by side. Run builds a Machine for each setting; Measure has it run probes, each a
 * process of its own that answers in JSON, and adds the start-up times from TimeStarts. The
 * results become Figures, each a value with a limit, which Report marks as holding or failing.
 * Scenes and figures of the two runs are paired by position, so both must come in the same order.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Pelko.Harness;
using static System.FormattableString;

namespace Pelko.Tools;

/// <summary>
/// Measures the game in the real window beside a bare one, and prints a table and a line of JSON. It
/// measures again with one rasteriser thread, since how far the game lags the bare window depends on
/// how many cores a software rasteriser has to share its work among.
/// </summary>
public sealed class BenchVerb : Command
{
    /// <summary>
    /// The time of one frame at 60 frames a second, about 16.67 ms.
    /// </summary>
    const double FrameMs = 1000.0 / 60;
    const int Starts = 7;
    const int ColdStarts = 5;

    /// <summary>The game as a player has it, when ./tools.sh bench has published it beside this program.</summary>
    static readonly string Published = Path.Combine(AppContext.BaseDirectory, "game", "Pelko.Desktop");

    // Mesa keeps what it compiled of each shader in this folder; a new one is a first launch.
    const string ShaderCache = "MESA_SHADER_CACHE_DIR";

    public BenchVerb()
        : base("bench", "Measures frames, builds, start-up and memory beside those of a bare window.") =>
        SetAction(_ => Run());

    static void Run()
    {
        // With a desktop there is no virtual screen: the variable stays null, and using then
        // disposes nothing.
        using var screen = GameProcess.HasDesktop ? null : new VirtualScreen(Probes.WindowSize);
        var figures = Measure(new(screen, []));
        var alone = Measure(new(screen, [("LP_NUM_THREADS", "1")]));

        Console.WriteLine(
            "scene            frame ms   bare ms   ratio   logic ms   bytes   draw calls   1 thread"
        );
        // The last column is the frame ratio of the one-thread run: 12 ms over 8 ms prints 1.50.
        foreach (var (scene, single) in figures.Scenes.Zip(alone.Scenes))
        {
            var (name, frame, bare, logic, bytes, calls) = scene;
            Console.WriteLine(
                Invariant(
                    $"{name, -15}{frame, 10:F2}{bare, 10:F2}{frame / bare, 8:F2}{logic, 11:F3}{bytes, 8}{calls, 13}{single.FrameMs / single.BareMs, 11:F2}"
                )
            );
        }
        Report(figures.Keys, alone.Keys);
    }

    /// <summary>Every figure of one setting of the rasteriser.</summary>
    static Measured Measure(Machine machine)
    {
        var scenes = machine.Probe<Probes.SceneCost[]>(nameof(Probes.Frames));
        var moves = machine.Probe<Probes.MovesCost>(nameof(Probes.Moves));
        var builds = machine.Probe<Probes.BuildCost>(nameof(Probes.Builds));
        var memory = machine.Probe<double>(nameof(Probes.Tour));
        var starts = TimeStarts(machine, Starts, cold: false);
        var coldStarts = TimeStarts(machine, ColdStarts, cold: true);

        // The first scene supplies idle_bytes and draw_calls, so the order in which the probe
        // returns scenes matters.
        var (level, slowest, busiest) = (
            scenes[0],
            scenes.MaxBy(it => it.FrameMs / it.BareMs)!,
            scenes.MaxBy(it => it.LogicMs)!
        );
        var (start, bareStart) = (starts.Median(it => it.GameMs), starts.Median(it => it.BareMs));
        var (cold, bareCold) = (coldStarts.Median(it => it.GameMs), coldStarts.Median(it => it.BareMs));
        var bareMemory = starts.Median(it => it.BareMegabytes);
        // The number after each value is the most it may be. A largest build of 33.3 ms gives
        // build_frames 33.3 / 16.67 = 2, within its limit of 3.
        return new(
            scenes,
            [
                new("frame_vs_bare", slowest.FrameMs / slowest.BareMs, 2, $"{slowest.Scene}"),
                new(
                    "play_p99_vs_bare",
                    moves.P99Ms / moves.BareMs,
                    3,
                    $"{moves.P99Ms:F1} ms over {moves.BareMs:F1}, {moves.Frames} frames"
                ),
                new("logic_share", busiest.LogicMs / FrameMs, 0.05, $"{busiest.Scene}"),
                new("idle_bytes", level.Bytes, 0, $"{level.Scene}"),
                new("draw_calls", level.DrawCalls, 100, $"{level.Scene}"),
                new("build_frames", builds.LargestMs / FrameMs, 3, $"{builds.LargestMs:F1} ms"),
                new(
                    "build_growth",
                    builds.LargeCellMs / builds.SmallCellMs,
                    1.5,
                    $"{builds.LargeCellMs:F3} ms a cell over {builds.SmallCellMs:F3}"
                ),
                new("start_vs_bare", start / bareStart, 3, $"{start:F0} ms over {bareStart:F0}"),
                new("cold_start_vs_bare", cold / bareCold, 4, $"{cold:F0} ms over {bareCold:F0}"),
                new("memory_vs_bare", memory / bareMemory, 1.8, $"{memory:F0} MB over {bareMemory:F0}"),
            ]
        );
    }

    static void Report(Figure[] figures, Figure[] alone)
    {
        Console.WriteLine("\nkey                 measured   at most            1 thread");
        // A value equal to its limit holds, so idle_bytes, with a limit of 0, can pass at zero.
        // The one-thread value is shown but not judged.
        foreach (var (figure, single) in figures.Zip(alone))
        {
            var (key, value, limit, detail) = figure;
            Console.WriteLine(
                Invariant(
                    $"{key, -18}{value, 10:0.###}{limit, 10}   {(value <= limit ? "holds" : "FAILS")}{single.Value, 13:0.###}   {Invariant(detail)}"
                )
            );
        }
        Console.WriteLine();
        // The JSON has the first run's figures only, rounded to three places; the verdicts above
        // used the unrounded values.
        Console.WriteLine(
            JsonSerializer.Serialize(
                figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))
            )
        );
    }

    /// <summary>
    /// Starts the real program and the bare window by turns. The save has its terms accepted, so home
    /// comes first. Warm starts share a shader cache that has been filled; each cold one has an empty one.
    /// </summary>
    static (double GameMs, double BareMs, double BareMegabytes)[] TimeStarts(
        Machine machine,
        int times,
        bool cold
    )
    {
        using var data = new TempFolder();
        using var warmCache = new TempFolder();
        // A headless run with WithPrompts off accepts the terms in this folder, and is disposed
        // before the real program opens it.
        TestGame.Start(new() { DataFolder = data.Path }).Dispose();
        // One pair of starts goes uncounted to fill the shared cache, so seven warm results take
        // eight pairs.
        if (!cold)
            TimeBoth();
        return [.. Enumerable.Range(0, times).Select(_ => TimeBoth())];

        (double, double, double) TimeBoth()
        {
            using var bareCache = new TempFolder();
            using var gameCache = new TempFolder();
            var start = Stopwatch.GetTimestamp();
            // The bare window reports the timestamp of its first frame, so what its process does
            // afterwards stays out of the time. Subtracting across processes relies on both
            // reading the same system clock.
            var bare = machine.With(Cache(bareCache)).Probe<Probes.BareRun>(nameof(Probes.Bare));
            var bareMs = Stopwatch.GetElapsedTime(start, bare.FirstFrame).TotalMilliseconds;

            // The starts share one data folder, so the previous log is removed before the clock
            // starts; File.Delete accepts a file that isn't there.
            File.Delete(GameProcess.LogOf(data.Path));
            start = Stopwatch.GetTimestamp();
            string[] options = ["--size", $"{Probes.WindowSize}", "--data-dir", data.Path];
            var environment = machine.With(Cache(gameCache)).Environment;
            using var game = File.Exists(Published)
                ? new GameProcess(Published, options, machine.Screen, environment)
                : new GameProcess(machine.Screen, options, environment);
            game.WaitUntilReady(data.Path);
            // The time is taken before using disposes the game, so its shutdown is not counted.
            return (Timing.Since(start), bareMs, bare.PeakMegabytes);
        }

        (string, string?) Cache(TempFolder empty) => (ShaderCache, (cold ? empty : warmCache).Path);
    }

    /// <summary>Where the processes run, and what their environment adds.</summary>
    sealed record Machine(VirtualScreen? Screen, (string, string?)[] Settings)
    {
        public (string, string?)[] Environment => [.. Screen is null ? GameProcess.Desktop : [], .. Settings];

        /// <summary>
        /// Returns a copy, so the cache folder of one start never piles up on the machine that the
        /// next one uses.
        /// </summary>
        public Machine With((string, string?) setting) => this with { Settings = [.. Settings, setting] };

        public T Probe<T>(string name)
        {
            // Each probe runs in a new process, told by the flag and the name what to measure, so
            // memory and state don't carry over from one to the next.
            using var probe = new GameProcess(
                typeof(Probes).Assembly,
                Screen,
                [Probes.Flag, name],
                Environment
            );
            var outcome = probe.WaitForExit(TimeSpan.FromMinutes(10));
            // The output must be the JSON of a T and nothing else. Any other exit code than 0 ends
            // the whole bench with the probe's errors in the message.
            return outcome.ExitCode == 0
                ? JsonSerializer.Deserialize<T>(outcome.Output)!
                : throw new InvalidOperationException($"The probe {name} failed: {outcome.Errors}");
        }
    }

    sealed record Measured(Probes.SceneCost[] Scenes, Figure[] Keys);

    sealed record Figure(string Key, double Value, double Limit, FormattableString Detail);
}
