using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Meta;

/// <summary>The undo button and its stored gauge of uses. Empty, it offers a refill for coins or an advert.</summary>
public sealed class BoosterTimeWrapRenderer : ClickDispatcher
{
    public const string ASK_PAY_AD_ID = "timewrap";

    ConfigHistory m_config = null!;

    /// <summary>The gauge's fill.</summary>
    public required Image m_image { get; init; }
    public required CanvasGroup m_canvasGroup { get; init; }

    /// <summary>Shown while the gauge is empty.</summary>
    public required SceneObject m_adBadge { get; init; }
    public int m_currentAmount { get; private set; }

    static bool HasMoveToUndo => History.GetHistoryCount().count > 0;
    bool HasUse => m_currentAmount > 0 || TimeUnlimitedService.IsActive(Name.unTimewrap);

    public static int GetFullRefillPrice() => ConfigService.prices.undoRefill;

    public void RefillAndUse()
    {
        SetAmount(m_config.maxCount);
        Click();
    }

    public override void Click()
    {
        if (!HasMoveToUndo || !InputBase.Instance.isActive)
            return;
        if (HasUse)
            NavSimulator.Instance.WhenAtRest(Use);
        else
            OfferRefill();
    }

    protected override void OnEnable()
    {
        m_config = ConfigService.history;
        SetAmount(m_config.refillOnStart ? m_config.maxCount : UserService.historyBackBoosterCount.Value);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MainDux
            .Watch(state =>
                state.panelBuyAd.id == ASK_PAY_AD_ID ? state.panelBuyAd.validate : PanelBuyAd.eValidate.None
            )
            .Skip(1)
            .Subscribe(Refill)
            .Until(Destroyed);
        MainDux
            .Watch(state => state.timeUnlimitedBooster)
            .Where(_ => TimeUnlimitedService.IsActive(Name.unTimewrap))
            .Subscribe(_ => SetAmount(m_config.maxCount))
            .Until(Destroyed);
    }

    // Asked of the history itself, which publishes nothing when a new level empties it.
    protected override void OnUpdate() => m_canvasGroup.Alpha = HasMoveToUndo ? 1 : 0.5f;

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

    /// <summary>It may have waited for a replay, so everything is asked again.</summary>
    void Use()
    {
        if (!HasMoveToUndo || !HasUse || !InputBase.Instance.isActive)
            return;
        SetAmount(m_currentAmount - 1);
        BoosterUse.Report(Name.timewrap);
        MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(Name.none));
        History.Instance.Undo(m_config.backMoveCount);
    }

    void Refill(PanelBuyAd.eValidate choice)
    {
        if (choice != PanelBuyAd.eValidate.None)
            SetAmount(
                choice == PanelBuyAd.eValidate.Coins
                    ? m_config.maxCount
                    : m_currentAmount + m_config.adsRefill
            );
    }

    /// <summary>A negative amount means full.</summary>
    void SetAmount(int amount)
    {
        m_currentAmount = amount < 0 ? m_config.maxCount : Math.Min(amount, m_config.maxCount);
        UserService.historyBackBoosterCount.Set(m_currentAmount);
        m_adBadge.Active = m_currentAmount == 0;
        var share = (float)m_currentAmount / Math.Max(m_config.maxCount, 1);
        Animate(
            m_image.FillAmount,
            share,
            0.75f,
            Ease.SineIn,
            fill => m_image.FillAmount = fill,
            key: "fill"
        );
        Log.Info($"set fill amount:{m_currentAmount}");
    }
}
