using System.CommandLine;
using Pelko.Desktop;
using Pelko.Services;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder that holds the save, the settings and log.txt.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
var cloudFolder = new Option<DirectoryInfo>("--cloud-dir")
{
    Description =
        "The folder that holds the cloud save and the leaderboard; by default it is inside the data folder.",
    HelpName = "DIR",
};
var size = PixelSize.Option("The window's size; by default it is portrait and fitted to the desktop.");
var command = new RootCommand("Mr. Pelko: click to walk, drag to push every cylinder onto a goal.")
{
    dataFolder,
    cloudFolder,
    size,
};
command.SetAction(options =>
    DesktopGame.Run(
        options.GetRequiredValue(dataFolder),
        options.GetValue(size),
        runtime => runtime.Provide(new GameServicesSetup { Folder = options.GetValue(cloudFolder)?.FullName })
    )
);

var parsed = command.Parse(args);
if ((MissingValue() ?? parsed.Errors.FirstOrDefault()?.Message) is { } mistake)
    return Refuse($"{mistake} See --help.", 2);

try
{
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartupException failure)
{
    return Refuse(failure.Message, 1);
}

// Written on the terminal, and shown too for a player who started the game from an icon and sees none.
static int Refuse(string line, int exitCode)
{
    Console.Error.WriteLine(line);
    MessageBox.Show(line);
    Renderer.SettlePreload();
    return exitCode;
}

// An option followed at once by another would take that one's name for its value, and what follows would read
// as a stray argument; an empty value would be refused for the wrong reasons.
string? MissingValue()
{
    Option[] valued = [dataFolder, cloudFolder, size];
    string[] named = [.. command.Options.SelectMany(option => option.Aliases.Prepend(option.Name))];
    for (var i = 0; i < args.Length; i++)
    {
        if (!valued.Any(option => option.Name == args[i] || option.Aliases.Contains(args[i])))
            continue;
        if (i + 1 < args.Length && named.Contains(args[i + 1]))
            return $"{args[i]} needs a value before {args[i + 1]}.";
        if (i + 1 < args.Length && string.IsNullOrWhiteSpace(args[i + 1]))
            return $"{args[i]} needs a value, and was given an empty one.";
    }
    return null;
}
