namespace Pelko.Meta;

/// <summary>Fades the balances in on some panels, and hides them on the others.</summary>
public sealed class CoinsBoxRenderer : Component
{
    Tween? m_tween;

    public required CanvasGroup m_canvasGroup { get; init; }

    /// <summary>Switched off while hidden, which stops its countdowns.</summary>
    public required SceneObject m_content { get; init; }
    public required Panel.Type[] m_showWith { get; init; }

    protected override void OnStart() =>
        MainDux
            .Watch(state => state.panel.type)
            .Where(panel => panel != Panel.Type.empty)
            .Select(panel => m_showWith.Contains(panel))
            .DistinctUntilChanged()
            .Subscribe(Show)
            .Until(Destroyed);

    void Show(bool show)
    {
        m_tween?.Dispose();
        (m_canvasGroup.Alpha, m_canvasGroup.TakesInput) = (0, show);
        m_content.Active = show;
        if (show)
            m_tween = Animate(0f, 1f, 2, Ease.CubicOut, alpha => m_canvasGroup.Alpha = alpha, delay: 1);
    }
}
