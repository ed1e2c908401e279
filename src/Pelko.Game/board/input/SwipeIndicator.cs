namespace Pelko.Board;

/// <summary>Blows particles from the hero in the direction of a swipe.</summary>
public sealed class SwipeIndicator : Component
{
    public required ParticleSystem m_particleSystem { get; init; }
    public required SceneObject m_actorTr { get; init; }

    public void OnSwipe(GridPos direction)
    {
        Object.Position = m_actorTr.Position;
        Object.Rotation = Maths.Facing(direction.ToVector());
        m_particleSystem.Play();
    }
}
