namespace Pelko.Storage;

/// <summary>One saved game of the game services, kept open and read.</summary>
public interface IGameServiceWrapper
{
    /// <summary>Data has arrived that the reader has not dealt with.</summary>
    bool IsChange { get; }
    bool IsWaiting { get; }
    bool IsReady { get; }
    GameServiceEntry Value { get; }
    bool IsConflict { get; }

    /// <summary>Calls <paramref name="onWritten"/> once the data is in the cloud, and never when it did not get there.</summary>
    void Commit(byte[] data, Action onWritten);
    void Fetch();
    void ResetFlagChange();
    void DeleteSavedGame();
}

/// <summary>A saved game's data. In a conflict the base is this device's version and the remote another's.</summary>
public readonly record struct GameServiceEntry(byte[] baseData, byte[] remoteData)
{
    public bool IsConflict => remoteData is { Length: > 0 };

    public bool HasSameData(GameServiceEntry other) =>
        baseData.SequenceEqual(other.baseData) && remoteData.SequenceEqual(other.remoteData);
}
