/*
 * Passes reads and writes to a stored map, and tells the sync registry about each change made
 * through Set. Cloud data takes another path: Verify checks a text without storing it, and Replace
 * stores it without raising the change flag.
 */
namespace Pelko.Storage;

/// <summary>A stored map that the cloud save mirrors.</summary>
public sealed class CloudDAPrefix<T> : ISyncDAO
{
    readonly DAPrefix<T> m_storage;
    readonly ISyncDB m_saveObject;
    readonly Func<T, bool> m_isInRange;

    /// <param name="isInRange">What another device may send for each entry, as for <see cref="CloudDA{T}"/>.</param>
    public CloudDAPrefix(DAPrefix<T> storage, ISyncDB registry, Func<T, bool>? isInRange = null)
    {
        (m_storage, m_saveObject, m_isInRange) = (storage, registry, isInRange ?? (_ => true));
        registry.RegisterDAO(this);
    }

    public string key => m_storage.m_dataKey;
    public string DefaultText => m_storage.DefaultText;

    public T Get(object suffix) => m_storage.Get(suffix);

    public void Set(object suffix, T value)
    {
        m_saveObject.FlagChange();
        m_storage.Set(suffix, value);
    }

    public string? Export() => m_storage.ExportRaw();

    public void Verify(string text)
    {
        // The whole text is converted before the range test begins, and a map without entries
        // passes.
        if (!m_storage.Verify(text).All(m_isInRange))
            throw new FormatException($"\"{key}\" holds an entry that no device can reach.");
    }

    /// <summary>
    /// Does no range check of its own, so Verify has to come first.
    /// </summary>
    public void Replace(string text) => m_storage.ImportRaw(text);
}
