namespace Pelko.Board;

/// <summary>Lifts the hero's body out of a won level, and puts it back on the floor for the next.</summary>
public sealed class HeroMoveUpTween : Singleton<HeroMoveUpTween>
{
    Tween? m_rise;

    public float m_height { get; init; } = 1;
    public float m_duration { get; init; } = 1;
    public float m_startPositionY { get; init; } = -0.494f;

    /// <summary>Told when the hero takes off, and when it is back on the floor.</summary>
    public Action<bool>? m_onFlying { get; init; }

    public void Run()
    {
        var from = Object.LocalPosition.Y;
        m_rise = Animate(from, from + m_height, m_duration, Ease.CubicOut, SetHeight);
        m_onFlying?.Invoke(true);
    }

    public void Reset()
    {
        m_rise?.Dispose();
        SetHeight(m_startPositionY);
        m_onFlying?.Invoke(false);
    }

    void SetHeight(float y) => Object.LocalPosition = Object.LocalPosition with { Y = y };
}
