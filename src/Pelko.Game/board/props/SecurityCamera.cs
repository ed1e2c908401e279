namespace Pelko.Board;

/// <summary>A piece of decor that now and then turns to watch the hero.</summary>
public sealed class SecurityCamera : Component
{
    SceneObject m_target = null!;
    Vector3 m_lookedAt;
    bool m_isWatching;

    /// <summary>How fast its view catches up with the hero.</summary>
    public float speed { get; init; } = 0.25f;

    /// <summary>The bounds of a pause and of a watch, in seconds.</summary>
    public Vector2 updateTargetTimeRand { get; init; } = Vector2.One;
    public Vector2 followTargetDuration { get; init; } = Vector2.One;

    protected override void OnStart()
    {
        m_target = World.Get<LocomotionActor>().Object;
        Object.LookAt(m_lookedAt = m_target.Position);
        StartRoutine(Watch());
    }

    protected override void OnUpdate()
    {
        if (m_isWatching)
            Object.LookAt(m_lookedAt = Vector3.Lerp(m_lookedAt, m_target.Position, Time.Delta * speed));
    }

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return new Wait(Rng.Range(m_isWatching ? followTargetDuration : updateTargetTimeRand));
            m_isWatching = !m_isWatching;
        }
    }
}
