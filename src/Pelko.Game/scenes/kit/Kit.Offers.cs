using Pelko.Art;

namespace Pelko.Scenes;

// What the offers have in common: advert buttons, the coin balance and resource tiles.
static partial class Kit
{
    /// <summary>A button that shows a term, and plays an advert.</summary>
    public static SceneObject AdButton(string term, string placement, Action reward) =>
        TextButton(term, Theme.Azure, Icons.Ad).PlayingAd(placement, reward);

    /// <summary>Makes a thick button play an advert, and run an action when it has been watched to its end.</summary>
    public static SceneObject PlayingAd(this SceneObject button, string placement, Action reward) =>
        button.With(
            new DisplayAdDispatcher
            {
                m_placementId = placement,
                m_disableColor = Theme.Muted,
                OnAddShow = _ => reward(),
            }
        );

    public static SceneObject CoinBalance() =>
        Pill(Icons.Coin, out var amount).With(new CoinsAmountRenderer { m_text = amount });

    /// <summary>Shows the coin balance above a dialog that asks for coins.</summary>
    public static SceneObject WithBalance(this SceneObject dialog)
    {
        var balance = CoinBalance().At(Anchor.Top, 0, 186).Floating();
        balance.Get<Image>().Color = Theme.Ink;
        dialog.FindBelow<StackLayout>(includeInactive: true)[0].Object.Add(balance);
        return dialog;
    }

    /// <summary>An icon above its amount. Unlimited time adds a second line, with its sign.</summary>
    public static SceneObject ResourceTile(float size) =>
        Node(
                "resource",
                Icon(out var icon, size).At(Anchor.Top),
                Amount(out var amount, size * 0.36f).At(Anchor.Bottom)
            )
            .Sized(size * 1.1f, size * 1.7f)
            .With(new PurchasableResourceRenderer { m_sprite = icon, m_amount = amount });

    public static SceneObject Amount(out Label label, float size) => Text(out label, size).Wide(size * 1.95f);
}
