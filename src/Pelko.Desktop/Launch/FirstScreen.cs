namespace Pelko.Desktop;

/// <summary>
/// The states in which the first screen drew last time, kept in the data folder, so that the next start
/// can have them compiled while the splash shows.
/// </summary>
static class FirstScreen
{
    public const string FileName = "first-screen.txt";

    public static IReadOnlyList<string> Read(string dataFolder)
    {
        try
        {
            return File.ReadAllLines(Path.Combine(dataFolder, FileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    // What is drawn differs a little from start to start, as the scene behind the first screen moves.
    const int MostKept = 40;

    /// <summary>Keeps what was drawn, and then what was kept before, unless that is the same.</summary>
    public static void Write(string dataFolder, DrawRecorder drawn, IReadOnlyList<string> kept)
    {
        var states = drawn.States.Union(kept).Take(MostKept).ToList();
        if (states.SequenceEqual(kept))
            return;
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            File.WriteAllLines(path + ".new", states);
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"What the first screen drew cannot be kept: {error.Message}");
        }
    }
}
