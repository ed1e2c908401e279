namespace Pelko.Storage;

/// <summary>A stored map that the cloud save mirrors.</summary>
public sealed class CloudDAPrefix<T> : ISyncDAO
{
    readonly DAPrefix<T> m_storage;
    readonly ISyncDB m_saveObject;

    public CloudDAPrefix(DAPrefix<T> storage, ISyncDB registry)
    {
        (m_storage, m_saveObject) = (storage, registry);
        registry.RegisterDAO(this);
    }

    public string key => m_storage.m_dataKey;

    public T Get(object suffix) => m_storage.Get(suffix);

    public void Set(object suffix, T value)
    {
        m_saveObject.FlagChange();
        m_storage.Set(suffix, value);
    }

    public string? Export() => m_storage.ExportRaw();

    public void Verify(string text) => m_storage.Verify(text);

    public void Replace(string text) => m_storage.ImportRaw(text);
}
