namespace Pelko.Levels;

/// <summary>
/// Stands objects along +z at even steps, each in a lane drawn at random. Those far enough ahead of the
/// camera may wear a lighter mesh.
/// </summary>
public sealed class PlaceObstacle : Component
{
    PrefabLoadTool obstacles = null!;
    Mesh? near;

    public required Template m_prefab { get; init; }
    public required int m_amount { get; init; }
    public required Vector3 m_startPosition { get; init; }
    public required float[] m_xPos { get; init; }
    public required float m_zDistance { get; init; }
    public Mesh? m_farMesh { get; init; }
    public float m_farDistance { get; init; }

    protected override void OnCreate()
    {
        obstacles = new PrefabLoadTool(m_prefab, m_amount, Object);
        near = obstacles.Pool[0].Find<MeshRenderer>()?.Mesh;
    }

    protected override void OnUpdate()
    {
        if (m_farMesh is null || Camera.Main?.Object.Position.Z is not { } camera)
            return;
        foreach (var obstacle in obstacles.Pool)
            if (obstacle.Find<MeshRenderer>() is { } renderer)
                renderer.Mesh = obstacle.Position.Z - camera > m_farDistance ? m_farMesh : near;
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < m_amount; i++)
            obstacles.ShowNext(m_startPosition + new Vector3(Rng.Pick(m_xPos), 0, i * m_zDistance));
    }

    protected override void OnDisable() => obstacles.RecycleAll();
}
