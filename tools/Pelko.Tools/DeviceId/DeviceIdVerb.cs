using System.CommandLine;
using Pelko.Desktop;

namespace Pelko.Tools;

/// <summary>Prints what to list under "devDevices" to give a data folder the developer console.</summary>
public sealed class DeviceIdVerb : Command
{
    readonly Option<string> dataFolder = new("--data-dir") { Description = "By default the user's own." };

    public DeviceIdVerb()
        : base("device-id", "Prints the digest by which content/config.json lists a developer device.")
    {
        Add(dataFolder);
        SetAction(options =>
        {
            var folder = Directory.CreateDirectory(options.GetValue(dataFolder) ?? DataFolder.Default);
            Console.WriteLine(DebugConsole.Digest(Device.IdOf(folder.FullName)));
        });
    }
}
