namespace Pelko.Desktop;

/// <summary>Keeps the GL copy of each source that is being drawn, and frees it soon after it no longer is.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> free)
    where TSource : class
{
    const int FramesKept = 30;

    readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> copies = [];
    long frame;

    public int Count => copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = copies.TryGetValue(source, out var known) ? known.Copy : upload(source);
            copies[source] = (copy, frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (source, (copy, lastUsed)) in copies)
            if (frame - lastUsed > FramesKept && copies.Remove(source))
                free(copy);
    }
}
