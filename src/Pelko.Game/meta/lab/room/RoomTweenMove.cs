namespace Pelko.Meta;

/// <summary>Drops its object into place.</summary>
public sealed class RoomTweenMove : RoomTweenBase
{
    Vector3 m_rest;

    /// <summary>Where it drops from, relative to its place.</summary>
    public required Vector3 m_moveDown { get; init; }

    protected override void OnCreate() => m_rest = Object.LocalPosition;

    protected override void Appear() =>
        Animate(
            m_rest + m_moveDown,
            m_rest,
            m_duration,
            Ease.CubicIn,
            position => Object.LocalPosition = position,
            m_onArrived
        );
}
