/*
 * Owns the one YbAd of the game and gives static access to its streams and to ShowReward. These go
 * through Instance and m_ad, so they need OnCreate to have run.
 */
namespace Pelko.Services;

/// <summary>Keeps a rewarded video loaded, and shows it on request.</summary>
public sealed class AdService : Singleton<AdService>
{
    const float RetrySeconds = 5;

    readonly Ybl l = Ybl.Get("AdService");
    YbAd m_ad = null!;

    public required IRewardedVideo m_video { get; init; }

    public static Observable<YbAd.AdStatus> rewardOk => Instance.m_ad.rewardOk;
    public static Observable<bool> rewardReady => Instance.m_ad.rewardReady;

    /// <summary>False when no video is ready.</summary>
    public static bool ShowReward(string placementId) => Instance.m_ad.ShowReward(placementId);

    protected override void OnCreate()
    {
        l.Trace("create instance of YbAd");
        m_ad = new YbAd(ConfigService.ads, m_video);
    }

    protected override void OnStart()
    {
        l.Trace("Request and load Reward Add");
        m_ad.RequestAndLoad();
        l.Trace("Setup interval check");
        // A failed or skipped video starts no new load by itself; this timer does, within about 5
        // seconds. While one is ready, the tick changes nothing.
        Every(
            RetrySeconds,
            () =>
            {
                l.Trace("IntervalUpdate");
                m_ad.ReloadAll();
            }
        );
    }
}
