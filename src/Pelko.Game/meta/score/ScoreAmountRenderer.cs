/*
 * Follows the score amount, jumping or counting to each new value, and redraws the last one when
 * the language changes.
 */
namespace Pelko.Meta;

/// <summary>Shows the score balance.</summary>
public sealed class ScoreAmountRenderer : Component
{
    int m_lastAmount = -1;

    public required Label m_text { get; init; }

    /// <summary>Counts up, or down, to each new amount.</summary>
    public bool m_withAnimation { get; init; }

    protected override void OnStart()
    {
        MainDux.Watch(state => state.score.amount).Subscribe(Follow).Until(Destroyed);
        Localization.Follow(() => Show(m_lastAmount)).Until(Destroyed);
    }

    void Follow(int amount)
    {
        // The initial -1 means that no amount has come yet, so the first is shown without a count.
        if (m_withAnimation && m_lastAmount >= 0)
            Animate(m_lastAmount, amount, 1, Ease.QuadIn, Show, key: "count");
        else
            Show(amount);
        // Holds the target rather than the number on screen, so a change in mid-count starts from
        // the earlier target.
        m_lastAmount = amount;
    }

    void Show(float amount) => m_text.Text = TextFormat.LabPoint(amount, noSprite: true);
}
