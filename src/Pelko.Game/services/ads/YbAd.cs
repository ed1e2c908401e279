/*
 * Sits between a video supplier and the buttons. Handle turns supplier events into readiness and
 * reward values, RequestAndLoad and ShowReward pass requests the other way, and
 * m_currentPlacementId links a shown video to its reward. Readiness follows the events alone; the
 * supplier's IsLoaded is only logged.
 */
namespace Quorbel;

/// <summary>Turns the callbacks of a rewarded video into two streams: its readiness and its rewards.</summary>
public sealed class YbAd
{
    readonly Ybl l = Ybl.Get("AdCore");
    readonly BehaviorSubject<AdStatus> m_rewardSubject = new(AdStatus.None);
    readonly BehaviorSubject<bool> m_rewardReadySubject = new(false);
    readonly IRewardedVideo rewardBasedVideo;
    readonly AdConfig m_config;
    /// <summary>
    /// Set by ShowReward and cleared by the first Publish after it.
    /// </summary>
    string m_currentPlacementId = "";

    public YbAd(AdConfig config, IRewardedVideo video)
    {
        (m_config, rewardBasedVideo) = (config, video);
        video.Initialize(status => l.Debug("initStatus: {0}", status));
        video.Happened += Handle;
    }

    /// <summary>A success is replaced at once, so a late subscriber is never rewarded.</summary>
    public Observable<AdStatus> rewardOk => m_rewardSubject;
    public Observable<bool> rewardReady => m_rewardReadySubject;

    public void RequestAndLoad() =>
        rewardBasedVideo.Load(
            new AdRequest(m_config.reward.android, BuildSettings.Current.adTestDevices, childDirected: false)
        );

    /// <summary>Asks for a video unless one is ready.</summary>
    public void ReloadAll()
    {
        l.Debug("==HandleRewardBasedVideo==> ReloadAll");
        // Opening and Started leave readiness true, so no new video is requested during a normal
        // showing; it turns false at Closed.
        if (m_rewardReadySubject.Value)
            return;
        l.Debug("==HandleRewardBasedVideo==> ReloadReward");
        RequestAndLoad();
    }

    /// <summary>False when no video is ready.</summary>
    public bool ShowReward(string placementId)
    {
        m_currentPlacementId = placementId;
        l.Debug("HandleRewardBasedVideo this.rewardBasedVideo.IsLoaded(){0}", rewardBasedVideo.IsLoaded);
        if (!m_rewardReadySubject.Value)
            return false;
        rewardBasedVideo.Show();
        return true;
    }

    void Handle(VideoEvent happened, string? message)
    {
        switch (happened)
        {
            case VideoEvent.Loaded:
                m_rewardReadySubject.OnNext(true);
                break;
            // Leaving the application counts as not ready too, so the next ReloadAll requests a
            // video again.
            case VideoEvent.FailedToLoad or VideoEvent.Closed or VideoEvent.LeavingApplication:
                m_rewardReadySubject.OnNext(false);
                break;
            case VideoEvent.Rewarded:
                // The Loaded for this request must come after the Closed of the video now ending,
                // because Closed sets readiness to false and would hide the new video.
                RequestAndLoad();
                // For placement "gift" subscribers receive four values: success for "gift", None,
                // a failure whose id is already cleared, and None.
                Publish(success: true);
                Publish(success: false);
                break;
        }
        l.Debug(
            happened switch
            {
                VideoEvent.FailedToLoad => "HandleRewardBasedVideo event OnAdFailedToLoad with message: {1}",
                VideoEvent.Closed => "HandleRewardBasedVideo event OnAdClosed for ",
                VideoEvent.LeavingApplication => "HandleRewardBasedVideo OnAdLeavingApplication received",
                _ => "HandleRewardBasedVideo event OnAd{0}",
            },
            happened,
            message
        );
    }

    void Publish(bool success)
    {
        m_rewardSubject.OnNext(new AdStatus(success, m_currentPlacementId));
        // Cleared between the two values so that one showing cannot be credited to its placement
        // twice. Ending on None is what a later subscriber gets replayed.
        m_currentPlacementId = "";
        m_rewardSubject.OnNext(AdStatus.None);
    }

    /// <summary>Whether the video of a placement earned its reward.</summary>
    public readonly record struct AdStatus(bool success, string placementId)
    {
        public static readonly AdStatus None = new(false, "");
    }
}
