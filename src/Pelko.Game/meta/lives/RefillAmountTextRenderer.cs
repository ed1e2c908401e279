namespace Pelko.Meta;

/// <summary>Shows how many lives a refill gives.</summary>
public sealed class RefillAmountTextRenderer : Component
{
    public required Label m_text { get; init; }

    /// <summary>It is the advert's refill.</summary>
    public bool m_adsPrice { get; init; }

    protected override void OnEnable()
    {
        var config = ConfigService.life;
        m_text.Text = $"{(m_adsPrice ? config.adRefillAmount : config.max)}";
    }
}
