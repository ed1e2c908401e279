namespace Pelko.App;

/// <summary>Each time it is enabled, fills or drains the image beside it.</summary>
public sealed class UIImageFillTween : Component
{
    public required float m_duration { get; init; }
    public float m_wait { get; init; }
    public float m_start { get; init; } = 1;
    public float m_end { get; init; }
    public Ease m_ease { get; init; } = Ease.SineOut;

    protected override void OnEnable()
    {
        Fill(m_start);
        Animate(m_start, m_end, m_duration, m_ease, Fill, delay: m_wait);
    }

    void Fill(float amount) => Get<Image>().FillAmount = amount;
}
