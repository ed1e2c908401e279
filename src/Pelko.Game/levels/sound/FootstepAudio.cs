namespace Pelko.Levels;

/// <summary>Voices a walk with footsteps, paced by the distance covered and pitched by the speed.</summary>
public sealed class FootstepAudio : Component
{
    // A teleport covers any distance in one frame, which would turn the step into a squeak: no walk is that fast,
    // so the step goes on at the speed of the walk.
    const float MaxPitch = 3;

    Vector3 m_lastPos;
    float m_nextMoveTime;
    float m_currentPitch;
    float m_lastSpeed;
    bool m_IsNextAudioSourceA = true;

    public required SceneObject m_movingTr { get; init; }

    /// <summary>Two sources take turns, so that a step does not cut off the one before.</summary>
    public required AudioSource m_audioSourceA { get; init; }
    public required AudioSource m_audioSourceB { get; init; }
    public required IReadOnlyList<AudioClip> m_audioClips { get; init; }

    /// <summary>The least movement that counts as walking.</summary>
    public float m_MovingSensibility { get; init; } = 0.02f;
    public Vector2 m_volume { get; init; } = new(0.7f, 1);

    /// <summary>A range from x to y; z is the gain per unit of speed.</summary>
    public Vector3 m_pitch { get; init; } = new(0.95f, 1.05f, 0.08f);

    /// <summary>The budget between steps, from x to y; z is what a unit of distance spends.</summary>
    public Vector3 m_pauseBetweenSound { get; init; } = new(0.9f, 1.1f, 0.7f);

    AudioSource CurrentSource => m_IsNextAudioSourceA ? m_audioSourceA : m_audioSourceB;

    protected override void OnStart() => m_lastPos = m_movingTr.Position;

    protected override void OnUpdate()
    {
        var distance = Vector3.Distance(m_lastPos, m_movingTr.Position);
        if (distance <= m_MovingSensibility)
            return;
        m_lastPos = m_movingTr.Position;

        if (m_nextMoveTime <= 0)
            PlayStep();
        var speed = distance / Time.Delta;
        if (m_currentPitch * speed * m_pitch.Z <= MaxPitch)
            m_lastSpeed = speed;
        if (m_lastSpeed > 0)
            CurrentSource.Pitch = m_currentPitch * m_lastSpeed * m_pitch.Z;
        m_nextMoveTime -= distance * m_pauseBetweenSound.Z;
    }

    void PlayStep()
    {
        m_IsNextAudioSourceA = !m_IsNextAudioSourceA;
        m_nextMoveTime = Rng.Range(m_pauseBetweenSound.X, m_pauseBetweenSound.Y);
        m_currentPitch = Rng.Range(m_pitch.X, m_pitch.Y);
        CurrentSource.Volume = Rng.Range(m_volume);
        CurrentSource.Clip = Rng.Pick(m_audioClips);
        CurrentSource.Play();
    }
}
