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
if (parsed.Errors is [var mistake, ..])
{
    Console.Error.WriteLine($"{mistake.Message} See --help.");
    return 2;
}

try
{
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
