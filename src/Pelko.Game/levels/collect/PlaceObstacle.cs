namespace Pelko.Levels;

/// <summary>Stands objects along +z at even steps, each in a lane drawn at random.</summary>
public sealed class PlaceObstacle : Component
{
    PrefabLoadTool obstacles = null!;

    public required Template m_prefab { get; init; }
    public required int m_amount { get; init; }
    public required Vector3 m_startPosition { get; init; }
    public required float[] m_xPos { get; init; }
    public required float m_zDistance { get; init; }

    protected override void OnCreate() => obstacles = new PrefabLoadTool(m_prefab, m_amount, Object);

    protected override void OnEnable()
    {
        for (var i = 0; i < m_amount; i++)
            obstacles.ShowNext(m_startPosition + new Vector3(Rng.Pick(m_xPos), 0, i * m_zDistance));
    }

    protected override void OnDisable() => obstacles.RecycleAll();
}
