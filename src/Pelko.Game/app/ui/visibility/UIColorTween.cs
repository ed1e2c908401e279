namespace Pelko.App;

/// <summary>Each time it is enabled, takes the image beside it between two colours and then hides it.</summary>
public sealed class UIColorTween : Component
{
    public required Color m_start { get; init; }
    public required Color m_end { get; init; }
    public float m_duration { get; init; } = 1;
    public float m_delay { get; init; } = 1;
    public bool m_reverse { get; init; }

    protected override void OnEnable() =>
        Animate(
            m_reverse ? m_end : m_start,
            m_reverse ? m_start : m_end,
            m_duration,
            Ease.Linear,
            color => Get<Image>().Color = color,
            done: () => Object.Active = false,
            m_delay
        );
}
