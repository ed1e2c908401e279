namespace Pelko.Meta;

/// <summary>Prices the refill panel's offers, and lets the player go on once a life has come back.</summary>
public sealed class PanelGetLifeRenderer : Component
{
    public required SceneObject m_buttonAds { get; init; }
    public required SceneObject m_buttonPlay { get; init; }
    public required BuyLifeDispatcher m_buyLifeDispatcher { get; init; }
    public required BuyLifeDispatcher m_buyAdsLifeDispatcher { get; init; }
    public required Label m_buyPrice { get; init; }

    protected override void OnStart()
    {
        var (config, price) = (ConfigService.life, ConfigService.prices.lifeRefill);
        m_buttonAds.Active = config.adRefill;
        (m_buyLifeDispatcher.m_price, m_buyLifeDispatcher.m_refill) = (price, config.max);
        m_buyAdsLifeDispatcher.m_refill = config.adRefillAmount;
        m_buyPrice.Text = TextFormat.Coins(price);

        // Playing takes the place of paying, and the buttons stay still while the panel fades.
        MainDux
            .States.Where(state => state.panel.type == Panel.Type.lifeRefill)
            .Select(state => state.life.amount > 0)
            .Subscribe(canPlay =>
                (m_buttonPlay.Active, m_buyLifeDispatcher.Object.Active) = (canPlay, !canPlay)
            )
            .Until(Destroyed);
    }
}
