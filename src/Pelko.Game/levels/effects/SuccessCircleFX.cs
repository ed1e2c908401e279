namespace Pelko.Levels;

/// <summary>The celebration of a win: a circle spins in, confetti flies, and a banner is stamped on.</summary>
public sealed class SuccessCircleFX : Component
{
    public required SceneObject m_circle { get; init; }
    public required SceneObject m_banner { get; init; }
    public required CanvasGroup m_bannerCanvas { get; init; }

    /// <summary>An effect that starts each celebration hidden.</summary>
    public required SceneObject m_fx { get; init; }
    public required IReadOnlyList<ParticleSystem> m_confetties { get; init; }
    public float m_scaleDuration { get; init; } = 1;
    public float m_delay { get; init; } = 1;

    protected override void OnEnable()
    {
        m_circle.Scaled(0);
        m_fx.Active = false;
        m_bannerCanvas.Alpha = 0;
        Animate(0, 1, m_scaleDuration, Ease.QuadOut, SpinCircle, ThrowConfetti, m_delay).Until(Disabled);
        Animate(0, 1, m_scaleDuration, Ease.QuadOut, StampBanner, delay: m_delay + m_scaleDuration)
            .Until(Disabled);
    }

    void SpinCircle(float t) => m_circle.Scaled(t).Turned(t, t, float.Lerp(180, 1, t));

    void ThrowConfetti()
    {
        foreach (var confetti in m_confetties)
            confetti.Play();
    }

    // It shows only over the last quarter of its way down, from half as large again as it lands, rather than
    // first as a large ghost of itself over the circle.
    void StampBanner(float t)
    {
        m_banner.Scaled(float.Lerp(3, 1, t));
        m_bannerCanvas.Alpha = Math.Clamp(4 * t - 3, 0, 1);
    }
}
