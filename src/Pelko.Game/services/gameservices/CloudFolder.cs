namespace Pelko.Services;

/// <summary>A saved game as it was when it was opened; a write is based on that revision.</summary>
public sealed record SavedGame(string Name, byte[] Revision)
{
    /// <summary>
    /// A snapshot of all that the game mirrors is a few kilobytes. A longer file is read no further than one
    /// byte past this, so that it reads as damaged rather than filling memory at every start.
    /// </summary>
    public const int MaxBytes = 64 << 10;
}

/// <summary>One line of a leaderboard.</summary>
public sealed record LeaderboardScore(string Player, int Score, bool IsLocalPlayer);

/// <summary>The files behind the game services, as one device sees them.</summary>
sealed class CloudFolder(string root, string player)
{
    public void Create() => Directory.CreateDirectory(root);

    public SavedGame Open(string name) => new(name, BytesOf(SharedPath(name)));

    /// <summary>This device's write that lost a race with another device's; empty when there is none.</summary>
    public byte[] Unmerged(string name) => BytesOf(UnmergedPath(name));

    /// <summary>
    /// A write based on an older revision replaces nothing. It is kept beside the saved game, and is a conflict
    /// at every opening until this device has written on top of the current revision.
    /// </summary>
    public void Write(SavedGame opened, byte[] data)
    {
        using var exclusive = new FileStream(
            Path.Combine(root, "write.lock"),
            FileMode.OpenOrCreate,
            FileAccess.Write,
            FileShare.None
        );

        // Every write here holds the lock, so a draft found now is what a killed write left behind.
        foreach (var draft in Directory.GetFiles(root, "*.tmp"))
            File.Delete(draft);
        var current = Open(opened.Name).Revision;
        if (current.Length > 0 && !current.SequenceEqual(opened.Revision))
            AtomicFile.Write(UnmergedPath(opened.Name), data);
        else
        {
            AtomicFile.Write(SharedPath(opened.Name), data);
            File.Delete(UnmergedPath(opened.Name));
        }
    }

    public void Delete(string name)
    {
        File.Delete(UnmergedPath(name));
        File.Delete(SharedPath(name));
    }

    /// <summary>Each device keeps its best score in a file of its own, so reports never race.</summary>
    public void ReportScore(string leaderboard, int score)
    {
        var path = Path.Combine(BoardFolder(leaderboard), $"{player}.score");

        // Nothing else writes this device's file, so its drafts are what a killed report left behind.
        foreach (var draft in Directory.GetFiles(BoardFolder(leaderboard), $"{player}.score.*.tmp"))
            File.Delete(draft);
        if (ScoreIn(path) is not { } best || score > best)
            AtomicFile.Write(path, StoredText.Of(score));
    }

    /// <summary>The best first.</summary>
    public LeaderboardScore[] Scores(string leaderboard) =>
        [
            .. from path in Directory.GetFiles(BoardFolder(leaderboard), "*.score")
            let name = Path.GetFileNameWithoutExtension(path)
            let score = ScoreIn(path)
            where score is not null
            orderby score descending, name
            select new LeaderboardScore(name, score.Value, name == player),
        ];

    static byte[] BytesOf(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var bytes = new byte[SavedGame.MaxBytes + 1];
            return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    static int? ScoreIn(string path) =>
        File.Exists(path) ? StoredText.TryInteger<int>(File.ReadAllText(path)) : null;

    string SharedPath(string name) => Path.Combine(root, name);

    string UnmergedPath(string name) => Path.Combine(root, $"{name}.{player}.unmerged");

    string BoardFolder(string leaderboard) =>
        Directory.CreateDirectory(Path.Combine(root, $"leaderboard-{leaderboard}")).FullName;
}
