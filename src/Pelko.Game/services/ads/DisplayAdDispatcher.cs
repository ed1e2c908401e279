/*
 * Click asks AdService for a video under this button's placement, and the reward comes back later
 * through a stream that all such buttons share. OnResult therefore picks out its own placement
 * before it calls OnAddShow. The readiness stream drives only the colour.
 */
namespace Pelko.Services;

/// <summary>An advert button: its colour shows whether a video is ready, and it raises its own placement's reward.</summary>
public sealed class DisplayAdDispatcher : ClickDispatcher
{
    const float SwitchDelay = 1;

    readonly Ybl l = Ybl.Get("AdDisplayDispatcher");
    Color m_activeColor;
    bool m_isDispatcherActive = true;

    public required string m_placementId { get; init; }
    public required Action<bool> OnAddShow { get; init; }
    public Color m_disableColor { get; init; } = new(0.7f, 0.7f, 0.7f);

    Image m_image => (Object.Find<ButtonLook>()?.Face ?? Object).Get<Image>();

    /// <summary>Takes effect a second later. While inactive it ignores clicks, readiness and rewards.</summary>
    public void SetActiveDispatcher(bool b) => AfterUnscaled(SwitchDelay, () => Switch(b));

    public override void Click()
    {
        if (!m_isDispatcherActive)
            return;
        l.Debug("try to Show Reward ad with placement id{0}", m_placementId);
        YbAnalytics.Ad(AdAction.Request, m_placementId);
        var isShown = AdService.ShowReward(m_placementId);
        l.Debug("{0} to show Reward ad with placement id{1}", isShown ? "start" : "failed", m_placementId);
        YbAnalytics.Ad(isShown ? AdAction.Show : AdAction.FaileToShow, m_placementId);
    }

    /// <summary>
    /// Remembered before the first Tint, which could otherwise leave the grey colour to be taken
    /// for the active one.
    /// </summary>
    protected override void OnCreate() => m_activeColor = m_image.Color;

    protected override void OnEnable()
    {
        // Both streams replay their latest value on subscribing, so the colour is right at once,
        // while the replayed AdStatus.None is turned away by OnResult. Disabling ends both
        // subscriptions.
        AdService.rewardReady.Where(_ => m_isDispatcherActive).Subscribe(Tint).Until(Disabled);
        AdService.rewardOk.Where(_ => m_isDispatcherActive).Subscribe(OnResult).Until(Disabled);
    }

    /// <summary>
    /// Take(1) reads the current readiness and ends; the subscription from OnEnable delivers later
    /// changes. Switching off leaves the colour as it was.
    /// </summary>
    void Switch(bool active)
    {
        m_isDispatcherActive = active;

        // The readiness may have changed while it was not listening.
        if (active)
            AdService.rewardReady.Take(1).Subscribe(Tint);
    }

    void Tint(bool isReady)
    {
        l.Debug("IsLoaded{0}", isReady);
        m_image.Color = isReady ? m_activeColor : m_disableColor;
    }

    void OnResult(YbAd.AdStatus status)
    {
        l.Debug("ShowAd reward status: {0}", status);
        l.Debug("status placement id {0}, instance placement id {1}", status.placementId, m_placementId);
        // Drops the failures and None values that follow each success, as well as rewards earned
        // by other buttons.
        if (!status.success || status.placementId != m_placementId)
            return;
        l.Debug("ShowAd reward invok callback");
        OnAddShow(true);
        YbAnalytics.Ad(AdAction.RewardReceived, m_placementId);
    }
}
