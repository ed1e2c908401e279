namespace Pelko.Desktop;

/// <summary>The folder that holds everything of one device.</summary>
public static class DataFolder
{
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "MrPelko"
        );

    /// <summary>Makes the folder if need be, proves that it can be written, and returns its full path.</summary>
    public static string Prepare(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            using var probe = File.Create(
                Path.Combine(folder, Path.GetRandomFileName()),
                0,
                FileOptions.DeleteOnClose
            );
            probe.WriteByte(0);
            return folder;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"The data folder '{path}' cannot be written: {(FileOnTheWay(path) is { } file ? $"'{file}' is a file, not a folder." : error.Message)}"
            );
        }
    }

    // The system's own words for it ("already exists", "not a directory") do not say which.
    static string? FileOnTheWay(string path)
    {
        for (var it = Path.GetFullPath(path); it is not null; it = Path.GetDirectoryName(it))
            if (File.Exists(it))
                return it;
        return null;
    }
}
