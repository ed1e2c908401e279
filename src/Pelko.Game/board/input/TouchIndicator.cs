/*
 * Moves the particle system for the outcome to the cell's world position plus a shared offset
 * before playing it, so a new tap relocates the same object.
 */
namespace Pelko.Board;

/// <summary>Marks a tapped cell as accepted or refused.</summary>
public sealed class TouchIndicator : Component
{
    public required ParticleSystem m_psOk { get; init; }
    public required ParticleSystem m_psWrong { get; init; }
    public Vector3 m_offset { get; init; }

    public void OnTouchOk(GridPos pos) => Play(m_psOk, pos);

    public void OnTouchWrong(GridPos pos) => Play(m_psWrong, pos);

    void Play(ParticleSystem mark, GridPos pos)
    {
        mark.Object.Position = Grid.Instance.getWorldPosition(pos) + m_offset;
        mark.Play();
    }
}
