namespace Pelko.Levels;

/// <summary>A fixed pool of hidden objects, handed out in turn and from the first again when it runs out.</summary>
public sealed class PrefabLoadTool(Template template, int size, SceneObject parent)
{
    readonly SceneObject[] m_pool =
    [
        .. Enumerable.Range(0, size).Select(_ => template().Hidden().Spawn(parent)),
    ];
    int m_index;

    public ReadOnlySpan<SceneObject> Pool => m_pool;

    public SceneObject Next()
    {
        var next = m_pool[m_index];
        m_index = (m_index + 1) % m_pool.Length;
        return next;
    }

    /// <summary>Shows the next object at a place in the world.</summary>
    public SceneObject ShowNext(Vector3 position)
    {
        var next = Next();
        (next.Position, next.Active) = (position, true);
        return next;
    }

    public void RecycleAll() => Each(element => element.Active = false);

    public void Each(Action<SceneObject> action) => Array.ForEach(m_pool, action);
}
