namespace Pelko.Levels;

/// <summary>Finds levels in the delivered catalogue, which the A/B entry overrides level by level.</summary>
public sealed class LevelService : Singleton<LevelService>
{
    readonly YbAESStringCrypto m_crypto = new(BuildSettings.Current.levelsKey);
    LevelList? m_lazyLocalData;
    LevelList? m_lazyRemoteData;

    /// <summary>The delivered catalogue's text.</summary>
    public required string m_local { get; init; }

    LevelList Local => m_lazyLocalData ??= LevelList.FromStringToLevelList(m_local);
    LevelList Remote => m_lazyRemoteData ??= ReadRemote();

    /// <summary>Null when there is no level of that number.</summary>
    public LevelData? GetLevelAtPosition(int number) =>
        Remote.Read(number, m_crypto) ?? Local.Read(number, m_crypto);

    /// <summary>The highest level number.</summary>
    public int Count() => Math.Max(Local.lastLevel, Remote.lastLevel);

    public int GetTotalLevel() => Count();

    /// <summary>Also the number of unlocked levels. It stops one short of the catalogue's last level.</summary>
    public int GetNextPlayableLevelIndex() =>
        (int)Math.Min(Count() - 1, UserService.highestCompletedLevel + 1L);

    public LevelData? GetNextPlayableLevel() => GetLevelAtPosition(GetNextPlayableLevelIndex());

    public LevelData? NextLevel(LevelData data) => GetLevelAtPosition(data.number + 1);

    public void Complete(LevelData levelData, int totalMove)
    {
        UserService.SetLevelProgression(levelData.number);
        UserService.SetLevelMove(levelData.number, totalMove);
    }

    protected override void OnCreate()
    {
        m_crypto.Until(Destroyed);
        YbRemoteConfig.Instance.OnConfigReady(_ => m_lazyRemoteData = null);
    }

    /// <summary>The entry is stored, so a fault in it would otherwise break every start from now on.</summary>
    LevelList ReadRemote()
    {
        try
        {
            var remote = LevelList.FromStringToLevelList(YbRemoteConfig.Instance.entry?.levels ?? "");
            foreach (var number in remote.list.Keys)
                LevelReader.GetChunck(remote.Read(number, m_crypto)!.data);
            return remote;
        }
        catch (Exception error)
        {
            Log.Error(
                $"The A/B entry's levels cannot be read, so the delivered ones are used: {error.Message}"
            );
            return new LevelList([], 0);
        }
    }
}
