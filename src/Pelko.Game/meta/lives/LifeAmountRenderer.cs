/*
 * Writes the count whenever the life state changes, and the timer on that change, on a change of
 * language and once a second while enabled.
 */
namespace Pelko.Meta;

/// <summary>Shows the life count, and the time to the next life.</summary>
public sealed class LifeAmountRenderer : Component
{
    public required Label m_amount { get; init; }
    public Label? m_desc { get; init; }

    protected override void OnStart()
    {
        MainDux.Watch(state => state.life).Subscribe(ShowCount).Until(Destroyed);
        Localization.Follow(ShowTimer).Until(Destroyed);
    }

    protected override void OnEnable()
    {
        if (HasStarted)
            ShowTimer();
        Every(1, ShowTimer).Until(Disabled);
    }

    void ShowCount(Life life)
    {
        m_amount.Text = $"{life.amount}";
        ShowTimer();
    }

    /// <summary>
    /// GetNextLifeTimer gives null while the lives are full, and the label then shows MaxTerm.
    /// </summary>
    void ShowTimer() => m_desc?.Text = LifeService.Instance.GetNextLifeTimer() ?? TranslationHelper.MaxTerm;
}
