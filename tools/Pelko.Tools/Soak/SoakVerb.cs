using System.CommandLine;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Plays the real scenes headless, at random, and fails at the first sign of damage.</summary>
public sealed class SoakVerb : Command
{
    readonly Option<long> frames = new("--frames")
    {
        Description = "How many frames to play.",
        DefaultValueFactory = _ => 100_000,
    };
    readonly Option<int?> seed = new("--seed") { Description = "Repeats a run; by default a fresh one." };

    public SoakVerb()
        : base("soak", "Plays the game headless with random input, and reports the first thing that breaks.")
    {
        Add(frames);
        Add(seed);
        SetAction(options => Run(options.GetValue(frames), options.GetValue(seed) ?? Random.Shared.Next()));
    }

    static int Run(long frames, int seed)
    {
        Inspector.Track();
        using var game = TestGame.Start(new TestSetup { Seed = seed, WithPrompts = true });
        var monkey = new Monkey(game, new Random(seed));
        var inspector = new Inspector(game, monkey);
        try
        {
            while (game.FramesPlayed < frames)
            {
                monkey.Act();
                inspector.Inspect();
            }
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(string.Join('\n', [.. game.TakeErrors(), $"{failure}"]));
            Console.Error.WriteLine($"Last actions: {string.Join(", ", monkey.Recent)}");
            Console.Error.WriteLine($"The soak failed at frame {game.FramesPlayed} with --seed {seed}");
            return 1;
        }

        Console.WriteLine(
            $"The soak held for {game.FramesPlayed} frames with --seed {seed}: {inspector.Summary}"
        );
        return 0;
    }
}
