namespace Pelko.Engine;

/// <summary>Keeps a data folder to one running program.</summary>
public static class DataFolderLock
{
    public const string FileName = "lock";

    /// <summary>
    /// Null when another program holds the folder. The system lets go of the lock when its process ends,
    /// however it ends.
    /// </summary>
    public static IDisposable? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
