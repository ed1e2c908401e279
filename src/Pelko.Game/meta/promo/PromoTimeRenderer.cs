/*
 * Works out the time left from expireAt and the UTC clock, at once on enabling and then every
 * second until disabled.
 */
namespace Pelko.Meta;

/// <summary>Counts the running promo down.</summary>
public sealed class PromoTimeRenderer : Component
{
    public required Label m_text { get; init; }

    protected override void OnEnable()
    {
        Refresh();
        Every(1, Refresh).Until(Disabled);
    }

    void Refresh() =>
        m_text.Text = CustomTimeFormater.TimeLeftToString(MainDux.State.promoData.expireAt - YbDate.UtcNow);
}
