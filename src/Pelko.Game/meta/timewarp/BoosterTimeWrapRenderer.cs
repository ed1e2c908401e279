/*
 * Spends one use from the gauge per click and asks the history to undo a configured number of
 * moves. Each change of the gauge goes through SetAmount, which caps it, stores it and redraws the
 * fill and the advert shortcut. An empty gauge makes a click open the buy-or-watch panel instead;
 * the panel's answer comes back through the store, where OnStart listens for it. The gauge is also
 * filled when a level opens, if so configured, and when bonus time changes while unlimited time
 * warp runs.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Meta;

/// <summary>The undo button and its stored gauge of uses. Empty, it offers a refill for coins or an advert.</summary>
public sealed class BoosterTimeWrapRenderer : ClickDispatcher
{
    readonly Ybl l = Ybl.Get("BoosterTimeWrapRenderer");

    /// <summary>
    /// Marks the panel's offer as this button's own, so that answers to other offers are ignored.
    /// </summary>
    public const string ASK_PAY_AD_ID = "timewrap";

    ConfigHistory m_config = null!;
    /// <summary>
    /// True while the history reports a time warp under way; further clicks then do nothing.
    /// </summary>
    bool m_timewrapActive;

    /// <summary>The gauge's fill.</summary>
    public required Image m_image { get; init; }
    public required Image m_icon { get; init; }
    public required CanvasGroup m_canvasGroup { get; init; }

    /// <summary>A shortcut to an advert, shown and answering only while the gauge is empty.</summary>
    public required SceneObject m_adBadge { get; init; }
    public required DisplayAdDispatcher m_adDispatcher { get; init; }
    /// <summary>
    /// Written only by SetAmount, which stores the same number.
    /// </summary>
    public int m_currentAmount { get; private set; }

    // Asked of the history itself, which publishes nothing when a new level empties it.
    static bool m_active => History.GetHistoryCount().step != 0;
    /// <summary>
    /// Tested inside Use, after the wait for a replay, because the level may have changed since the
    /// click.
    /// </summary>
    bool TakesUse => m_active && !m_timewrapActive && InputBase.Instance.isActive;

    public static int GetFullRefillPrice() => ConfigService.prices.undoRefill;

    /// <summary>It waits for a running replay, which may yet win the level.</summary>
    public override void Click() => NavSimulator.Instance.WhenAtRest(Use);

    /// <summary>
    /// The gauge is filled first so that the click finds a use. That click may still wait or be
    /// refused, and the gauge then simply stays full.
    /// </summary>
    public void RefillAndUse()
    {
        Fill();
        Click();
    }

    protected override void OnEnable()
    {
        // Must come before SetAmount, which caps against it; the subscriptions in OnStart read it
        // too.
        m_config = ConfigService.history;
        SetAmount(UserService.historyBackBoosterCount.Value);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_icon.Sprite = GameSettingsService.GetBoosterSprite(Name.timewrap);
        History.Instance.GetOnHistoryActive().Subscribe(OnHistoryActive).Until(Destroyed);

        // Once per opening of a level, not at every enabling: a pause also switches the button off and on.
        MainDux
            .Watch(state => state.sceneMetaData.version)
            .Where(_ => m_config.refillOnStart)
            .Subscribe(_ => Fill())
            .Until(Destroyed);
        // Another offer's id counts as None, so only answers to this button's offer arrive. The
        // first value is skipped, so a refill needs a change after the start.
        MainDux
            .Watch(state =>
                state.panelBuyAd.id == ASK_PAY_AD_ID ? state.panelBuyAd.validate : PanelBuyAd.eValidate.None
            )
            .Skip(1)
            .Subscribe(Refill)
            .Until(Destroyed);
        // A change to any kind of bonus triggers this, but it fills the gauge only while unlimited
        // time warp is running.
        MainDux
            .Watch(state => state.timeUnlimitedBooster)
            .Where(_ => TimeUnlimitedService.IsActive(Name.unTimewrap))
            .Subscribe(_ => Fill())
            .Until(Destroyed);
    }

    protected override void OnUpdate() => m_canvasGroup.Alpha = m_active ? 1 : 0.5f;

    static void OfferRefill() =>
        MainDux.Dispatch(
            PanelBuyAdReducer.ActionCreator.Open(
                ASK_PAY_AD_ID,
                TranslationHelper.Text("boostername.timewrap"),
                TranslationHelper.Text("timewrap.refill"),
                nameof(Name.timewrap),
                GetFullRefillPrice(),
                withAd: true
            )
        );

    /// <summary>
    /// Besides blocking further use, it switches the time-warp overlay on for the duration and off
    /// afterwards.
    /// </summary>
    void OnHistoryActive(bool active)
    {
        m_timewrapActive = active;
        MainDux.Dispatch(
            BoosterActiveReducer.ActionCreator.Overlay(active ? Overlay.Timewrap : Overlay.Disable)
        );
    }

    void Use()
    {
        if (!TakesUse)
            return;
        // Running unlimited time lets an empty gauge through.
        if (m_currentAmount <= 0 && !TimeUnlimitedService.IsActive(Name.unTimewrap))
        {
            OfferRefill();
            return;
        }
        // During unlimited time an empty gauge goes from 0 to -1, which SetAmount takes as full,
        // so it never runs out. Otherwise 3 becomes 2.
        SetAmount(m_currentAmount - 1);
        BoosterUse.Report(Name.timewrap);
        MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(Name.none));
        History.Instance.Undo(m_config.backMoveCount);
    }

    /// <summary>
    /// Coins fill the gauge, while an advert adds a fixed number that SetAmount caps: with a
    /// maximum of 5 and an advert worth 3, 4 becomes 5, not 7. None changes nothing.
    /// </summary>
    void Refill(PanelBuyAd.eValidate choice)
    {
        if (choice == PanelBuyAd.eValidate.Coins)
            Fill();
        else if (choice == PanelBuyAd.eValidate.Ads)
            SetAmount(m_currentAmount + m_config.adsRefill);
    }

    void Fill() => SetAmount(m_config.maxCount);

    /// <summary>A negative amount means full.</summary>
    void SetAmount(int amount)
    {
        // The cap also applies to a stored count that exceeds a maximum lowered in the
        // configuration.
        m_currentAmount = amount < 0 ? m_config.maxCount : Math.Min(amount, m_config.maxCount);
        UserService.historyBackBoosterCount.Set(m_currentAmount);
        // The cast keeps the fraction, so 2 of 5 gives 0.4, and the lower bound of 1 avoids
        // dividing by a maximum of 0.
        var share = (float)m_currentAmount / Math.Max(m_config.maxCount, 1);
        Animate(
            m_image.FillAmount,
            share,
            0.75f,
            Ease.SineIn,
            fill => m_image.FillAmount = fill,
            key: "fill"
        );
        // The badge and its dispatcher switch together, so the shortcut never answers while
        // hidden.
        m_adBadge.Active = m_currentAmount == 0;
        m_adDispatcher.SetActiveDispatcher(m_currentAmount == 0);
        if (l.d)
            l._d($"set fill amount:{m_currentAmount}");
    }
}
