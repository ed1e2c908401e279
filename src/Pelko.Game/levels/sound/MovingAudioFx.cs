namespace Pelko.Levels;

/// <summary>Plays one sound as the actor beside it sets off and another as it stops.</summary>
public sealed class MovingAudioFx : Component
{
    PathMoving m_pathMoving = null!;
    bool m_isMoving;

    public required AudioSource m_clip { get; init; }
    public required AudioSource m_clipStop { get; init; }

    /// <summary>A fourth down, the note itself and a fifth up: all stay in the key.</summary>
    public IReadOnlyList<float> m_pitches { get; init; } = [0.75f, 1, 1.5f];

    protected override void OnStart() => m_pathMoving = Get<PathMoving>();

    protected override void OnUpdate()
    {
        if (m_pathMoving.isMoving == m_isMoving)
            return;
        m_isMoving = !m_isMoving;

        m_clip.Stop();
        var source = m_isMoving ? m_clip : m_clipStop;
        source.Pitch = Rng.Pick(m_pitches);
        source.Play();
    }
}
