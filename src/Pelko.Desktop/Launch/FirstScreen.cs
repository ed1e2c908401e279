namespace Pelko.Desktop;

/// <summary>
/// The states in which the first screen drew lately, kept in the data folder, so that the next start
/// can have them compiled while the splash shows; and whether the rasteriser last had them in its cache
/// already. One state a line, after a line that says "cached" if it had. A first start, with nothing
/// kept yet, has those of a first start on a new data folder, which the game comes with.
/// </summary>
static class FirstScreen
{
    public const string FileName = "first-screen.txt";
    const string Cached = "cached";

    /// <summary>What a first start draws, as a start on a new data folder wrote it down.</summary>
    public static readonly string Delivered = Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static Kept Read(string dataFolder)
    {
        var kept = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(kept))
                return new([.. File.ReadAllLines(Delivered).Where(line => line.Length > 0)], false)
                {
                    IsDelivered = true,
                };
            var lines = File.ReadAllLines(kept);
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
        if (!kept.IsDelivered && states.SequenceEqual(kept.States) && isCached == kept.WasCached)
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

    public sealed record Kept(IReadOnlyList<string> States, bool WasCached)
    {
        /// <summary>Nothing was kept yet: these are what the game comes with.</summary>
        public bool IsDelivered { get; init; }
    }
}
