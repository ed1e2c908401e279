namespace Pelko.Levels;

/// <summary>An endless track from a few tiles: each one that the camera has passed moves to the front.</summary>
public sealed class PlaceGround : Component
{
    float m_z;
    int m_index;

    public required SceneObject[] m_ground { get; init; }
    public required float m_length { get; init; }
    public required SceneObject m_trCam { get; init; }
    public required Vector3 m_startPosition { get; init; }

    protected override void OnEnable()
    {
        (m_z, m_index) = (0, 0);
        foreach (var tile in m_ground)
            Lay(tile);
    }

    protected override void OnUpdate()
    {
        if (m_trCam.Position.Z <= m_ground[m_index].Position.Z + m_length)
            return;
        Lay(m_ground[m_index]);
        m_index = (m_index + 1) % m_ground.Length;
    }

    void Lay(SceneObject tile)
    {
        tile.Position = m_startPosition + new Vector3(0, 0, m_z);
        m_z += m_length;
    }
}
