namespace Pelko.Desktop;

/// <summary>
/// The states in which the first screen drew lately, kept in the data folder, so that the next start
/// can have them compiled while the splash shows; and whether the rasteriser last had them in its cache
/// already. One state a line, after a line that says "cached" if it had.
/// </summary>
static class FirstScreen
{
    public const string FileName = "first-screen.txt";
    const string Cached = "cached";

    public static Kept Read(string dataFolder)
    {
        try
        {
            var lines = File.ReadAllLines(Path.Combine(dataFolder, FileName));
            return lines is [Cached, .. var states] ? new(states, true) : new(lines, false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new([], false);
        }
    }

    // What is drawn differs a little from start to start, as the scene behind the first screen moves.
    const int MostKept = 40;

    /// <summary>
    /// Keeps what was drawn, then what was kept before, and whether it was cached if that is known,
    /// unless that is what was kept.
    /// </summary>
    public static void Write(string dataFolder, DrawRecorder drawn, Kept kept, bool? wasCached)
    {
        var states = drawn.States.Union(kept.States).Take(MostKept).ToList();
        var isCached = wasCached ?? kept.WasCached;
        if (states.SequenceEqual(kept.States) && isCached == kept.WasCached)
            return;
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            File.WriteAllLines(path + ".new", isCached ? [Cached, .. states] : states);
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"What the first screen drew cannot be kept: {error.Message}");
        }
    }

    public sealed record Kept(IReadOnlyList<string> States, bool WasCached);
}
