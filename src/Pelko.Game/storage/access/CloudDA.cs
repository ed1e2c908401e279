namespace Pelko.Storage;

/// <summary>A stored value that the cloud save mirrors.</summary>
public sealed class CloudDA<T> : ISyncDAO
{
    readonly DA<T> m_storage;
    readonly ISyncDB m_syncFlag;
    readonly Func<T, bool> m_isInRange;

    /// <param name="isInRange">What another device may send; a value beyond it marks the whole snapshot as damaged.</param>
    public CloudDA(DA<T> storage, ISyncDB registry, Func<T, bool>? isInRange = null)
    {
        (m_storage, m_syncFlag, m_isInRange) = (storage, registry, isInRange ?? (_ => true));
        registry.RegisterDAO(this);
    }

    public string key => m_storage.m_key;
    public T Value => m_storage.Value;
    public string DefaultText => m_storage.DefaultText;

    public void Set(T value)
    {
        m_syncFlag.FlagChange();
        m_storage.Set(value);
    }

    public string? Export() => m_storage.Export();

    public void Verify(string text)
    {
        if (!m_isInRange(m_storage.Verify(text)))
            throw new FormatException($"\"{key}\" holds {text}, which no device can reach.");
    }

    public void Replace(string text) => m_storage.Import(text);
}
