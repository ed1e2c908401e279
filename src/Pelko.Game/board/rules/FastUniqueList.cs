namespace Pelko.Board;

/// <summary>A list whose entries carry their membership as a bit, so that testing it needs no search.</summary>
public sealed class FastUniqueList<T>(uint m_mask)
    where T : FastUniqueList<T>.IEntry
{
    readonly List<T> m_list = [];

    /// <summary>Something that can be listed.</summary>
    public interface IEntry
    {
        uint m_mask { get; set; }
    }

    public int Count => m_list.Count;

    public T Get(int index) => m_list[index];

    public bool IsInQueue(T entry) => (entry.m_mask & m_mask) != 0;

    public void Add(T entry)
    {
        if (IsInQueue(entry))
            throw new InvalidOperationException("already in queu");
        m_list.Add(entry);
        entry.m_mask |= m_mask;
    }

    /// <summary>Empties the list and clears its bit in the entries.</summary>
    public void Reset()
    {
        foreach (var entry in m_list)
            entry.m_mask &= ~m_mask;
        m_list.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => m_list.GetEnumerator();
}
