/*
 * Grants the lives, restarts the level and closes the panel, then hands the currency and amount to
 * the base class.
 */
namespace Pelko.Meta;

/// <summary>Refills the lives, and starts the level again.</summary>
public sealed class BuyLifeDispatcher()
    : RefillDispatcher(Panel.Type.lifeRefill, AnItemType.ShopLife, itemId: "buy-life", bonusName: "life")
{
    /// <summary>
    /// PanelGetLifeRenderer sets this at its start; until then it is 0.
    /// </summary>
    public int m_refill { get; set; }

    protected override (AnCurrency, int) Refill()
    {
        MainDux.Dispatch(LifeReducer.ActionCreator.Add(m_refill));
        MainDux.Dispatch(LevelReducer.ActionCreator.restart());
        Open(Panel.Type.empty);
        return (AnCurrency.Life, m_refill);
    }
}
