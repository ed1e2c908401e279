namespace Pelko.Levels;

/// <summary>Turns a camera rig from one orientation to another when enabled, and back on request.</summary>
public sealed class CamRotationAnimation : Component
{
    Tween? m_tween;

    /// <summary>Euler angles, like <see cref="m_endRotation"/>.</summary>
    public Vector3 m_startRotation { get; init; }
    public Vector3 m_endRotation { get; init; }
    public float m_duration { get; init; } = 1;
    public float m_delay { get; init; }

    public void Reverse(float delay) => Turn(m_endRotation, m_startRotation, delay);

    protected override void OnEnable() => Turn(m_startRotation, m_endRotation, m_delay);

    void Turn(Vector3 from, Vector3 to, float delay)
    {
        m_tween?.Complete();
        m_tween = Animate(
            Maths.Euler(from),
            Maths.Euler(to),
            m_duration,
            Ease.CubicOut,
            rotation => Object.Rotation = rotation,
            delay: delay
        );
    }
}
