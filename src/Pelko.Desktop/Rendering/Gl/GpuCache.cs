using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>Keeps the GL copy of each source that is being shown, and frees it soon after it no longer is.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> free)
    where TSource : class
{
    const int FramesKept = 30;

    readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> copies = [];
    long frame;
    bool hasChanged;

    public int Count => copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            var isKnown = copies.TryGetValue(source, out var known);
            hasChanged |= !isKnown;
            var copy = isKnown ? known.Copy : upload(source);
            copies[source] = (copy, frame);
            return copy;
        }
    }

    /// <summary>Keeps the copy of a source that is still on show, though this frame does not draw it.</summary>
    public void Keep(TSource source)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(copies, source);
        if (!Unsafe.IsNullRef(ref known))
            known.LastUsed = frame;
    }

    /// <summary>Frees what has not been drawn for a while; tells whether any copy was made or freed.</summary>
    public bool EndFrame()
    {
        frame++;
        foreach (var (source, (copy, lastUsed)) in copies)
            if (frame - lastUsed > FramesKept && copies.Remove(source))
            {
                free(copy);
                hasChanged = true;
            }
        var changed = hasChanged;
        hasChanged = false;
        return changed;
    }
}
