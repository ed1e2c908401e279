using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Pelko.Harness;
using static System.FormattableString;

namespace Pelko.Tools;

/// <summary>Measures the game in the real window beside a bare one, and prints a table and a line of JSON.</summary>
public sealed class BenchVerb : Command
{
    const double FrameMs = 1000.0 / 60;
    const int Starts = 7;

    public BenchVerb()
        : base("bench", "Measures frames, builds, start-up and memory beside those of a bare window.") =>
        SetAction(_ => Run());

    static void Run()
    {
        using var screen = GameProcess.HasDesktop ? null : new VirtualScreen(Probes.WindowSize);
        var scenes = Probe<Probes.SceneCost[]>(nameof(Probes.Frames), screen);
        var builds = Probe<Probes.BuildCost>(nameof(Probes.Builds), screen);
        var memory = Probe<double>(nameof(Probes.Tour), screen);
        var starts = TimeStarts(screen);

        Console.WriteLine("scene            frame ms   bare ms   ratio   logic ms   bytes   draw calls");
        foreach (var (scene, frame, bare, logic, bytes, calls) in scenes)
            Console.WriteLine(
                Invariant(
                    $"{scene, -15}{frame, 10:F2}{bare, 10:F2}{frame / bare, 8:F2}{logic, 11:F3}{bytes, 8}{calls, 13}"
                )
            );

        var (level, slowest, busiest) = (
            scenes[0],
            scenes.MaxBy(it => it.FrameMs / it.BareMs)!,
            scenes.MaxBy(it => it.LogicMs)!
        );
        var (start, bareStart) = (starts.Median(it => it.GameMs), starts.Median(it => it.BareMs));
        var bareMemory = starts.Median(it => it.BareMegabytes);
        Report(
            new("frame_vs_bare", slowest.FrameMs / slowest.BareMs, 2.5, $"{slowest.Scene}"),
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
            new("start_vs_bare", start / bareStart, 4, $"{start:F0} ms over {bareStart:F0}"),
            new("memory_vs_bare", memory / bareMemory, 2, $"{memory:F0} MB over {bareMemory:F0}")
        );
    }

    static void Report(params Figure[] figures)
    {
        Console.WriteLine("\nkey               measured   at most");
        foreach (var (key, value, limit, detail) in figures)
            Console.WriteLine(
                Invariant(
                    $"{key, -16}{value, 10:0.###}{limit, 10}   {(value <= limit ? "holds" : "FAILS")}   {Invariant(detail)}"
                )
            );
        Console.WriteLine();
        Console.WriteLine(
            JsonSerializer.Serialize(
                figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))
            )
        );
    }

    /// <summary>Starts the real program and the bare window by turns. The save has its terms accepted, so home comes first.</summary>
    static (double GameMs, double BareMs, double BareMegabytes)[] TimeStarts(VirtualScreen? screen)
    {
        using var data = new TempFolder();
        TestGame.Start(new() { DataFolder = data.Path }).Dispose();
        return [.. Enumerable.Range(0, Starts).Select(_ => TimeBoth())];

        (double, double, double) TimeBoth()
        {
            var start = Stopwatch.GetTimestamp();
            var bare = Probe<Probes.BareRun>(nameof(Probes.Bare), screen);
            var bareMs = Stopwatch.GetElapsedTime(start, bare.FirstFrame).TotalMilliseconds;

            File.Delete(GameProcess.LogOf(data.Path));
            start = Stopwatch.GetTimestamp();
            using var game = new GameProcess(
                screen,
                ["--size", $"{Probes.WindowSize}", "--data-dir", data.Path],
                DesktopUnless(screen)
            );
            game.WaitUntilReady(data.Path);
            return (Timing.Since(start), bareMs, bare.PeakMegabytes);
        }
    }

    static T Probe<T>(string name, VirtualScreen? screen)
    {
        using var probe = new GameProcess(
            typeof(Probes).Assembly,
            screen,
            [Probes.Flag, name],
            DesktopUnless(screen)
        );
        var outcome = probe.WaitForExit(TimeSpan.FromMinutes(10));
        return outcome.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(outcome.Output)!
            : throw new InvalidOperationException($"The probe {name} failed: {outcome.Errors}");
    }

    static (string, string?)[] DesktopUnless(VirtualScreen? screen) =>
        screen is null ? GameProcess.Desktop : [];

    sealed record Figure(string Key, double Value, double Limit, FormattableString Detail);
}
