namespace Pelko.Meta;

/// <summary>The out-of-moves offer. Each one in a level costs more, and only the first few come with an advert.</summary>
public sealed class EnergyPanelRenderer : Component
{
    const float AdButtonRoom = 190;

    RectHeight m_rowHeight = null!;
    int m_showPanelCount;
    int m_lastHistoryMove = -1;

    public required SceneObject m_adsButton { get; init; }
    public required BuyEnergyDispatcher m_priceButton { get; init; }
    public required Label m_priceValue { get; init; }

    /// <summary>Says how many moves a refill brings.</summary>
    public required Label m_refillValue { get; init; }
    public required SceneObject m_buttonContent { get; init; }

    protected override void OnStart()
    {
        m_rowHeight = new RectHeight(m_buttonContent);
        MainDux
            .Watch(state => state.sceneMetaData.version)
            .Subscribe(_ => (m_showPanelCount, m_lastHistoryMove) = (0, -1))
            .Until(Destroyed);
        MainDux
            .Watch(state => state.panel)
            .Where(panel => panel.type == Panel.Type.gameOver)
            .Subscribe(_ => Offer())
            .Until(Destroyed);
    }

    void Offer()
    {
        // Coming back to the panel, from the shop say, is not another offer.
        var moves = History.GetHistoryCount().count;
        if (moves == m_lastHistoryMove)
            return;
        m_lastHistoryMove = moves;
        YbAnalytics.ResourceShink(AnCurrency.Energy, 1, AnItemType.Gameplay, "lost-energy");
        YbAnalytics.Design(TypedDesign.BonusUse(MainDux.State.LevelNumber, "lost-energy"));
        SoundManager.DirectPlay(SoundManager.Type.sfx_button);

        m_adsButton.Active = m_showPanelCount < ConfigService.energy.maxRefillAdsAllow;
        m_rowHeight.Add(m_adsButton.Active ? 0 : -AdButtonRoom);
        var prices = ConfigService.prices.energyRefill;
        m_priceButton.m_price = prices[Math.Min(m_showPanelCount, prices.Length - 1)];
        m_priceValue.Text = TranslationHelper.Continue(m_priceButton.m_price);
        m_refillValue.Text = $"+{EnergyService.Instance.RefillAmount}";
        m_showPanelCount++;
    }
}
