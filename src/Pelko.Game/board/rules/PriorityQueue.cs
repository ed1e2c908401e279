namespace Pelko.Board;

/// <summary>Gives back the item of the smallest priority; of equal ones, the earliest enqueued.</summary>
public sealed class PriorityQueue<T>
{
    readonly List<(T Item, float Priority)> elements = [];

    public int Count => elements.Count;

    public void Enqueue(T item, float priority) => elements.Add((item, priority));

    public T Dequeue()
    {
        var best = 0;
        for (var i = 1; i < elements.Count; i++)
            if (elements[i].Priority < elements[best].Priority)
                best = i;
        var item = elements[best].Item;
        elements.RemoveAt(best);
        return item;
    }
}
