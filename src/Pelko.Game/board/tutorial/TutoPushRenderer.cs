namespace Pelko.Board;

/// <summary>Keeps a fresh indicator, below its own object, for as long as its level lasts.</summary>
public sealed class TutoPushRenderer : TutoBase
{
    SceneObject? m_instance;

    public required Template m_prefab { get; init; }
    public Vector3 m_indicatorPosition { get; init; }

    public override void Activate()
    {
        m_instance ??= m_prefab().Spawn(Object);
        m_instance.LocalPosition = m_indicatorPosition;
    }

    public override void Deactivate()
    {
        m_instance?.DestroyNow();
        m_instance = null;
    }
}
