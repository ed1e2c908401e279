namespace Pelko.Levels;

/// <summary>Plays particles with a small jolt of the camera.</summary>
public sealed class PlayFX : Component
{
    public required ParticleSystem m_ps { get; init; }

    /// <summary>The flag is there to fit the events that call this.</summary>
    public void Run(bool b)
    {
        m_ps.Play();
        CamShake.Shake(0.1f, 0.1f);
    }
}
