/*
 * Rewrites the label whenever the balance or the language changes, reading the current balance
 * from the store each time.
 */
namespace Pelko.Meta;

/// <summary>Shows the coin balance.</summary>
public sealed class CoinsAmountRenderer : Component
{
    public required Label m_text { get; init; }

    protected override void OnStart()
    {
        MainDux.Watch(state => state.coins.amount).Subscribe(_ => Show()).Until(Destroyed);
        Localization.Follow(Show).Until(Destroyed);
    }

    void Show() => m_text.Text = TextFormat.Number(MainDux.State.coins.amount);
}
