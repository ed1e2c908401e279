/*
 * Starts the game on a private X server and saves a picture once it has had time to settle. When
 * no data folder is given, it also clicks through the first screens, taking each button's place
 * from a TestGame that is led through the same steps. It then stops the game and returns the
 * game's own exit code.
 */
using System.CommandLine;
using Pelko.Desktop;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Runs the real program for a few seconds on a virtual screen, and photographs that.</summary>
public sealed class GlimpseVerb : Command
{
    static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(5);
    /// <summary>
    /// The order is the path through the game: each button must be on the screen that the step
    /// before leads to.
    /// </summary>
    static readonly (string Button, string Picture)[] FirstSteps = [("accept", "home"), ("play", "level")];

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
        // These are disposed in reverse order: the game has ended before its screen goes, and both
        // before the temporary folder does.
        using var scratch = new TempFolder();
        string[] cloud = options.GetValue(cloudFolder) is { } shared ? ["--cloud-dir", shared] : [];
        using var screen = new VirtualScreen(window);
        using var game = new GameProcess(
            screen,
            ["--size", $"{window}", "--data-dir", options.GetValue(dataFolder) ?? scratch.Path, .. cloud]
        );
        Photograph("start");

        // Only a new save is played. A headless twin knows where its buttons are.
        if (options.GetValue(dataFolder) is null)
        {
            // It has the window's size, so a button's place in it is also the place to click on
            // the virtual screen.
            using var twin = TestGame.Start(new() { ScreenSize = window.Vector, WithPrompts = true });
            foreach (var (button, picture) in FirstSteps)
            {
                twin.Wait(3);
                // The place is read before the twin's own click, which keeps it in step with the
                // real game for the next search.
                screen.Click(twin.FindButton(button)!.Value);
                twin.Click(button);
                Photograph(picture);
            }
        }

        // Throws if the game has not ended within 60 seconds of the signal.
        var outcome = game.Stop();
        Console.Error.Write(outcome.Errors);
        if (outcome.ExitCode == 0)
            Console.WriteLine($"The pictures are in {Path.GetFullPath(pictures)}");
        return outcome.ExitCode;

        void Photograph(string name)
        {
            Thread.Sleep(TimeToSettle);
            screen.Capture().SavePng(Path.Combine(pictures, name + ".png"));
        }
    }
}
