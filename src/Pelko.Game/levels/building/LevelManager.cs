namespace Pelko.Levels;

/// <summary>Turns a level text into a playable board below its own object, and announces the build's phases.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    readonly BehaviorSubject<eLoading> m_loadingEventSubject = new(eLoading.start);
    Dictionary<char, string> m_levelMetaData = [];

    /// <summary>The latest phase at once, then every later one.</summary>
    public static Observable<eLoading> LevelObserver => Instance.m_loadingEventSubject;

    /// <summary>The current level's solution string.</summary>
    public string GetCompletionMovement() => m_levelMetaData['M'].Trim();
}
