namespace Pelko.Levels;

/// <summary>Finds levels in the delivered catalogue, which the A/B entry overrides level by level.</summary>
public sealed class LevelService : Singleton<LevelService>
{
    readonly YbAESStringCrypto m_crypto = new(BuildSettings.Current.levelsKey);
    readonly Subject<LevelData> m_completed = new();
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

    /// <summary>Each level won, as the win is recorded: what answers it is saved with the win.</summary>
    public Observable<LevelData> Completed => m_completed;

    public void Complete(LevelData levelData, int totalMove)
    {
        UserService.SetLevelProgression(levelData.number);
        UserService.SetLevelMove(levelData.number, totalMove);
        m_completed.OnNext(levelData);
    }

    protected override void OnCreate()
    {
        m_crypto.Until(Destroyed);
        m_completed.Until(Destroyed);
        YbRemoteConfig.Instance.OnConfigReady(_ => m_lazyRemoteData = null);
    }

    /// <summary>
    /// The entry's levels that can be played: each must read as the content build reads a level, and leave
    /// no gap in the numbers, which would end the catalogue early. The delivered level stands in for any
    /// other, as the entry is stored and a fault in it would otherwise recur at every start.
    /// </summary>
    LevelList ReadRemote()
    {
        LevelList remote;
        try
        {
            remote = LevelList.FromStringToLevelList(YbRemoteConfig.Instance.entry?.levels ?? "");
        }
        catch (Exception error)
        {
            Log.Error(
                $"The A/B entry's levels cannot be read, so the delivered ones are used: {error.Message}"
            );
            return new LevelList([], 0);
        }

        Dictionary<int, string> usable = [];
        List<string> refused = [];
        var last = Local.lastLevel;
        foreach (var number in remote.list.Keys.Order())
        {
            if (Refusal(remote, number, last) is { } reason)
            {
                refused.Add($"level {number}: {reason}");
                continue;
            }
            usable.Add(number, remote.list[number]);
            last = Math.Max(last, number);
        }
        if (refused.Count > 0)
            Log.Error(
                $"{refused.Count} of the A/B entry's levels cannot be used, so the delivered ones stand: "
                    + string.Join("; ", refused.Take(3))
                    + (refused.Count > 3 ? "; …" : "")
            );
        return new LevelList(usable, usable.Keys.Append(0).Max());
    }

    /// <summary>Null when the level can be played. Numbers come in order, so a level may follow the last one.</summary>
    string? Refusal(LevelList remote, int number, int last)
    {
        if (number < 0 || number > last + 1)
            return $"the catalogue runs from 0 to {last}, and may grow by the next number only";
        try
        {
            var level = remote.Read(number, m_crypto)!;
            if (level.number != number)
                return $"its record is numbered {level.number}";
            LevelText.Read(number, level.data);
            return null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }
}
