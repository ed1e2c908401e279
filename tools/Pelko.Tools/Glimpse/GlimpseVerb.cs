using System.CommandLine;
using Pelko.Desktop;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Runs the real program for a few seconds on a virtual screen, and photographs that.</summary>
public sealed class GlimpseVerb : Command
{
    const int Pictures = 3;

    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<PixelSize?> size = PixelSize.Option("The window's size; 540x960 by default.");
    readonly Option<string> dataFolder = new("--data-dir") { Description = "By default a temporary one." };
    readonly Option<string> cloudFolder = new("--cloud-dir")
    {
        Description = "By default inside the data folder.",
    };

    public GlimpseVerb()
        : base("glimpse", "Runs the game briefly on a virtual screen and saves pictures of it.")
    {
        Add(folder);
        Add(size);
        Add(dataFolder);
        Add(cloudFolder);
        SetAction(Run);
    }

    int Run(ParseResult options)
    {
        var window = options.GetValue(size) ?? new(540, 960);
        var pictures = options.GetRequiredValue(folder);
        using var scratch = new TempFolder();
        string[] cloud = options.GetValue(cloudFolder) is { } shared ? ["--cloud-dir", shared] : [];
        using var screen = new VirtualScreen(window);
        using var game = new GameProcess(
            screen,
            ["--size", $"{window}", "--data-dir", options.GetValue(dataFolder) ?? scratch.Path, .. cloud]
        );
        for (var number = 1; number <= Pictures && !game.HasExited; number++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            screen.Capture().SavePng(Path.Combine(pictures, $"glimpse-{number}.png"));
        }

        var outcome = game.Stop();
        Console.Error.Write(outcome.Errors);
        if (outcome.ExitCode == 0)
            Console.WriteLine($"The pictures are in {Path.GetFullPath(pictures)}");
        return outcome.ExitCode;
    }
}
