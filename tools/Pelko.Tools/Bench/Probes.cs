using System.Diagnostics;
using System.Text.Json;
using Pelko.Desktop;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>The benchmark's measurements. Each runs in a process of its own, and prints its result as JSON.</summary>
static class Probes
{
    public const string Flag = "--probe";
    public static readonly PixelSize WindowSize = new(540, 960);

    const int FramesToSettle = 40;
    const int Rounds = 15;
    const int FramesPerRound = 20;

    public static int Run(string name)
    {
        using var window = GameWindow.Open(WindowSize);
        window.TrySetVerticalSync(false);
        object result = name switch
        {
            nameof(Bare) => Bare(window),
            nameof(Tour) => Tour(window),
            nameof(Frames) => Frames(window),
            nameof(Builds) => Builds(window),
            nameof(Moves) => Moves(window),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
        Console.WriteLine(JsonSerializer.Serialize(result));
        return 0;
    }

    public static BareRun Bare(GameWindow window)
    {
        var bare = new BareWindow(window);
        bare.Present();
        var firstFrame = Stopwatch.GetTimestamp();
        Repeat(FramesToSettle, bare.Present);
        return new(firstFrame, PeakMegabytes());
    }

    /// <summary>The peak memory of a game that has shown and sounded every heavy scene.</summary>
    public static double Tour(GameWindow window)
    {
        Renderer.Preload();
        using var game = BenchTour.Start();
        using var speakers = new Speakers(game.Runtime.Mixer);
        var view = new GameView(window, game.Runtime);
        var isFirst = true;
        foreach (var _ in BenchTour.Scenes(game))
        {
            Repeat(2 * FramesToSettle, () => Play(game, view));
            // As the game does once its first screen is up.
            if (isFirst)
                GameView.CollectStartupGarbage();
            isFirst = false;
        }
        return PeakMegabytes();
    }

    /// <summary>The game and the bare window take turns, so that whatever else the machine does slows both.</summary>
    public static SceneCost[] Frames(GameWindow window)
    {
        using var game = BenchTour.Start();
        var (view, bare) = (new GameView(window, game.Runtime), new BareWindow(window));
        return [.. BenchTour.Scenes(game).Select(Measure)];

        SceneCost Measure(string scene)
        {
            Repeat(FramesToSettle, () => Play(game, view));
            List<SceneCost> frames = [];
            for (var round = 0; round < Rounds; round++)
            {
                var bareTime = Timing.Median(FramesPerRound, bare.Present);
                for (var frame = 0; frame < FramesPerRound; frame++)
                    frames.Add(Play(game, view) with { BareMs = bareTime });
            }
            return new(
                scene,
                frames.Median(frame => frame.FrameMs),
                frames.Median(frame => frame.BareMs),
                frames.Median(frame => frame.LogicMs),
                frames.Median(frame => frame.Bytes),
                frames.Max(frame => frame.DrawCalls)
            );
        }
    }

    /// <summary>
    /// A build is timed from the level's text to the end of the first frame that shows it, its meshes
    /// uploaded and drawn. What a cell costs is told by how much more a larger board takes than a smaller.
    /// </summary>
    public static BuildCost Builds(GameWindow window)
    {
        using var game = BenchTour.Start();
        var view = new GameView(window, game.Runtime);
        var largest = BenchTour.LargestLevel;
        LevelShots.OpenClear(game, largest.number);
        Repeat(FramesToSettle, () => Play(game, view));
        var (small, medium, large) = (Square(10), Square(20), Square(30));
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ =>
            {
                var (least, middle) = (Time(small), Time(medium));
                return new BuildCost(
                    Time(largest.data),
                    (middle - least) / (20 * 20 - 10 * 10),
                    (Time(large) - middle) / (30 * 30 - 20 * 20)
                );
            })
            .ToList();
        return new(
            rounds.Median(round => round.LargestMs),
            rounds.Median(round => round.SmallCellMs),
            rounds.Median(round => round.LargeCellMs)
        );

        // The median of three leaves out the build that has a board of another size to pull down.
        double Time(string text) =>
            Timing.Median(
                3,
                () =>
                {
                    LevelManager.Instance.Apply(text, largest.number);
                    Play(game, view);
                }
            );
    }

    /// <summary>Each frame while the largest level's solution is played with drags and clicks.</summary>
    public static MovesCost Moves(GameWindow window)
    {
        using var game = BenchTour.Start();
        var (view, bare) = (new GameView(window, game.Runtime), new BareWindow(window));
        LevelShots.OpenClear(game, BenchTour.LargestLevel.number);
        Repeat(FramesToSettle, () => Play(game, view));
        var bareBefore = Timing.Median(Rounds * FramesPerRound / 2, bare.Present);

        List<double> frames = [];
        var last = Stopwatch.GetTimestamp();
        game.AfterStep = () =>
        {
            view.Present();
            frames.Add(Timing.Since(last));
            last = Stopwatch.GetTimestamp();
            view.TakeInput();
        };
        view.TakeInput();
        game.PlaySolutionByPointer();
        game.AfterStep = null;

        var bareAfter = Timing.Median(Rounds * FramesPerRound / 2, bare.Present);
        var sorted = frames.Skip(1).Order().ToArray();
        return new(sorted[(int)(0.99 * (sorted.Length - 1))], (bareBefore + bareAfter) / 2, sorted.Length);
    }

    /// <summary>A board with the same mixture of floor, water, cylinders and goals at any size.</summary>
    static string Square(int side)
    {
        const string mixture = "00C00X0T0000X";
        var cells = Enumerable.Range(0, side * side).Select(i => i == 0 ? 'P' : mixture[i % mixture.Length]);
        return string.Join('\n', cells.Chunk(side).Select(row => new string(row)));
    }

    static SceneCost Play(TestGame game, GameView view)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        view.TakeInput();
        game.Step();
        var logic = Timing.Since(start);
        view.Present();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new("", Timing.Since(start), 0, logic, bytes, view.Renderer.DrawCalls);
    }

    static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <param name="FirstFrame">A <see cref="Stopwatch"/> timestamp; all processes share that clock.</param>
    public sealed record BareRun(long FirstFrame, double PeakMegabytes);

    public sealed record SceneCost(
        string Scene,
        double FrameMs,
        double BareMs,
        double LogicMs,
        double Bytes,
        int DrawCalls
    );

    public sealed record MovesCost(double P99Ms, double BareMs, int Frames);

    public sealed record BuildCost(double LargestMs, double SmallCellMs, double LargeCellMs);
}
