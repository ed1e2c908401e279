namespace Pelko.Storage;

/// <summary>A stored value that the cloud save mirrors.</summary>
public sealed class CloudDA<T> : ISyncDAO
{
    readonly DA<T> m_storage;
    readonly ISyncDB m_syncFlag;

    public CloudDA(DA<T> storage, ISyncDB registry)
    {
        (m_storage, m_syncFlag) = (storage, registry);
        registry.RegisterDAO(this);
    }

    public string key => m_storage.m_key;
    public T Value => m_storage.Value;

    public void Set(T value)
    {
        m_syncFlag.FlagChange();
        m_storage.Set(value);
    }

    public string? Export() => m_storage.Export();

    public void Verify(string text) => m_storage.Verify(text);

    public void Replace(string text) => m_storage.Import(text);
}
