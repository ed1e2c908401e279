using Microsoft.Win32.SafeHandles;

namespace Pelko.Tools;

/// <summary>The process that does one action and may be killed at any of its writes.</summary>
static class CrashChild
{
    public const string Flag = "--crash-child";

    /// <summary>What it prints once the action is done and the game has quit.</summary>
    public const string DoneLine = "done";

    public static int Run(string action, string root)
    {
        var folders = new CrashAction.Folders(root);
        var chosen = CrashVerb.Actions.Single(candidate => candidate.Name == action);
        if (chosen.StartsWithTheGame)
            Mark(folders.Mark);
        using (var game = chosen.Start(folders.Data, folders.Cloud, CrashAction.ActsAfter))
        {
            chosen.Lead(game);
            if (!chosen.StartsWithTheGame)
                Mark(folders.Mark);
            chosen.Act(game);
        }
        Console.WriteLine(DoneLine);
        return 0;
    }

    /// <summary>One positioned write, of the kind that the save's log is written with, so that it is counted among them.</summary>
    static void Mark(string path)
    {
        using SafeFileHandle file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, "acting"u8, fileOffset: 0);
    }
}
