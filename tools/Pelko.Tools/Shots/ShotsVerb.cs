/*
 * Runs the shot scripts against an offscreen view and saves their pictures in a folder. Scripts
 * finds the classes that implement IShotScript by reflection, so a new one joins without being
 * registered, and Run keeps those whose topic can match the --only prefix. They share one view,
 * but each gets its own Studio, which carries the topic and prefix. A script that throws is
 * reported and the others still run; the exit code is then 1.
 */
using System.CommandLine;
using System.Globalization;
using Pelko.Desktop;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Runs the shot scripts, and saves their pictures.</summary>
public sealed class ShotsVerb : Command
{
    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> only = new("--only")
    {
        Description = "Takes only the pictures whose names start with this.",
        HelpName = "PREFIX",
    };
    readonly Option<PixelSize?> size = PixelSize.Option("The size of the pictures; 540x960 by default.");
    readonly Option<string> language = new("--lang")
    {
        Description = "The system's language, such as fr.",
        DefaultValueFactory = _ => "en",
    };

    public ShotsVerb()
        : base("shots", "Takes pictures of the game with the real renderer; needs no display.")
    {
        Add(folder);
        Add(only);
        Add(size);
        Add(language);
        SetAction(Run);
    }

    int Run(ParseResult options)
    {
        CultureInfo.CurrentUICulture = new(options.GetRequiredValue(language));
        var prefix = options.GetValue(only) ?? "";
        var setup = new TestSetup { ScreenSize = (options.GetValue(size) ?? new(540, 960)).Vector };
        var scripts = Scripts().Where(script => Overlap(script.Topic + "-", prefix)).ToList();
        if (scripts.Count == 0)
        {
            Console.Error.WriteLine(
                $"The topics are: {string.Join(", ", Scripts().Select(script => script.Topic))}."
            );
            return 1;
        }

        using var view = new OffscreenView();
        var failed = false;
        foreach (var (topic, type) in scripts)
        {
            try
            {
                var studio = new Studio(view, setup, options.GetRequiredValue(folder), topic, prefix);
                ((IShotScript)Activator.CreateInstance(type)!).Run(studio);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"The {topic} script failed: {failure}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }

    /// <summary>
    /// HudShots becomes hud. Sorting by topic gives a stable order, as GetTypes promises none.
    /// </summary>
    static IEnumerable<(string Topic, Type Type)> Scripts() =>
        typeof(IShotScript)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotScript)))
            .Select(type => (Topic: type.Name.Replace("Shots", "").ToLowerInvariant(), type))
            .OrderBy(script => script.Topic);

    /// <summary>
    /// Either string may be the longer. With topic hud-, the prefix h is a start of it, and hud-bar
    /// starts with it; both select the script. An empty prefix selects every script. The dash keeps
    /// hudson from matching.
    /// </summary>
    static bool Overlap(string a, string b) =>
        a.StartsWith(b, StringComparison.OrdinalIgnoreCase)
        || b.StartsWith(a, StringComparison.OrdinalIgnoreCase);
}
