namespace Quorbel;

/// <summary>What can happen to a rewarded video.</summary>
public enum VideoEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Closed,
    LeavingApplication,
}

/// <summary>Which video is wanted, and for whom.</summary>
public sealed record AdRequest(string adUnit, IReadOnlyList<string> testDevices, bool childDirected);

/// <summary>A supplier of rewarded videos, one at a time. It calls back on the main thread.</summary>
public interface IRewardedVideo
{
    /// <summary>Only a failed load comes with a message.</summary>
    event Action<VideoEvent, string?>? Happened;

    bool IsLoaded { get; }

    void Initialize(Action<string> completed);

    void Load(AdRequest request);

    void Show();
}
