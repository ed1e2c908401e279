namespace Pelko.Meta;

/// <summary>Shows the coin balance.</summary>
public sealed class CoinsAmountRenderer : Component
{
    public required Label m_text { get; init; }

    protected override void OnStart() =>
        MainDux
            .Watch(state => state.coins.amount)
            .Subscribe(amount => m_text.Text = $"{amount:N0}")
            .Until(Destroyed);
}
