/*
 * Redraws the panel from the offer in the store at every state change. It also hands the coin
 * price to the button that will charge it, so display and payment share one source.
 */
namespace Pelko.Meta;

/// <summary>Shows the offer that can be paid with coins or with an advert.</summary>
public sealed class PanelBuyAdRenderer : Component
{
    public required GameObjectVisibility m_visibilityController { get; init; }
    public required Label m_title { get; init; }
    public required Label m_desc { get; init; }
    public required Image m_descIcon { get; init; }
    public required SceneObject m_adsButton { get; init; }
    public required Label m_CoinsButtonPrice { get; init; }

    /// <summary>The dispatcher of the coin button.</summary>
    public required PanelBuyAdDispatcher m_AdDispatcher { get; init; }

    protected override void OnStart() =>
        MainDux.States.Subscribe(state => Show(state.panelBuyAd)).Until(Destroyed);

    void Show(PanelBuyAd offer)
    {
        // Set before the early return, since a closed offer must still hide the panel. The texts
        // of the last offer are then left as they were.
        m_visibilityController.SetVisible(offer.active);
        if (!offer.active)
            return;
        m_title.Text = TranslationHelper.TermOrText(offer.title);
        m_desc.Text = TranslationHelper.TermOrText(offer.desc);
        m_descIcon.Sprite = GameSettingsService.Settings.GetBoosterSprite(offer.boosterName);
        // An offer without an advert leaves only the coin button to accept it.
        m_adsButton.Active = offer.withAd;
        m_CoinsButtonPrice.Text = TextFormat.Coins(offer.coinsAmount);
        // Without this the coin button would charge the price of an earlier offer, or 0.
        m_AdDispatcher.m_coinPrice = offer.coinsAmount;
    }
}
