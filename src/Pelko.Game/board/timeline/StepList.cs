namespace Pelko.Board;

/// <summary>A value per timeline step: the value at a step is the last one written at or before it.</summary>
public sealed class StepList<T>(T start, int capacity = 10)
{
    readonly List<Entry> m_list = new(capacity) { new Entry(0, start) };
    int m_readIndex;

    /// <summary>Nothing written lies ahead of the last read.</summary>
    public bool isCompleted => m_readIndex >= m_writeIndex;

    int m_writeIndex => m_list.Count - 1;

    /// <summary>Steps are written in order; writing the last one again replaces its value.</summary>
    public void Add(int step, T val)
    {
        if (step < m_list[^1].step)
            throw new StepListException("try to add entry out of order");
        if (step == m_list[^1].step)
            m_list[^1] = new Entry(step, val);
        else
            m_list.Add(new Entry(step, val));
    }

    /// <summary>Reading below the entry last read drops everything after the value found.</summary>
    public T Get(int step) => m_list[SeekRead(step)].val;

    /// <summary>Drops every value written above a step.</summary>
    public void Trim(int step)
    {
        while (m_writeIndex > 0 && m_list[^1].step > step)
            m_list.RemoveAt(m_writeIndex);
        m_readIndex = Math.Min(m_readIndex, m_writeIndex);
    }

    int SeekRead(int step)
    {
        if (step < m_list[m_readIndex].step)
            Trim(step);
        while (m_readIndex < m_writeIndex && m_list[m_readIndex + 1].step <= step)
            m_readIndex++;
        return m_readIndex;
    }

    readonly record struct Entry(int step, T val);
}

/// <summary>A step list was written behind its end.</summary>
public sealed class StepListException(string? message = null) : Exception(message);
