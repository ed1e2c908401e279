namespace Pelko.Storage;

/// <summary>One key of a store, holding one value. Every read goes to the store, and the default is never written.</summary>
public abstract class DA<T>(IDocumentDA db, string key, T defaultVal)
{
    protected readonly IDocumentDA m_db = db;
    protected readonly T m_defaultVal = defaultVal;

    public string m_key { get; } = key;
    public T Value => Get();

    public T Get() => Read(m_db);

    public void Set(T value) => Write(m_db, value);

    /// <summary>The stored text, or null when there is none.</summary>
    public string? Export() => m_db.GetRawString(m_key);

    /// <summary>The text that the default is written as, where even a default must travel.</summary>
    public string DefaultText
    {
        get
        {
            var document = new DocumentDic();
            Write(document, m_defaultVal);
            return document.Get(m_key, FindDataType(m_defaultVal))!;
        }
    }

    /// <summary>A row is stored for the key, and fails its check.</summary>
    public bool IsDamaged => m_db.IsDamaged(m_key);

    public void Import(string text) => m_db.SetRawString(m_key, text, FindDataType(m_defaultVal));

    /// <summary>The value that a text would read as after <see cref="Import"/>; fails unless it can be read.</summary>
    public T Verify(string text) => Read(new DocumentDic(new Dictionary<string, string> { [m_key] = text }));

    protected abstract T Read(IDocumentDAGet document);

    protected abstract void Write(IDocumentDASet document, T value);

    protected virtual DataType FindDataType(T value) => DataTypeHelper.Get(value);
}

/// <summary>A stored Boolean.</summary>
public sealed class DABool(IDocumentDA db, string key, bool defaultVal) : DA<bool>(db, key, defaultVal)
{
    protected override void Write(IDocumentDASet document, bool value) => document.Set(m_key, value);

    protected override bool Read(IDocumentDAGet document) => document.GetBoolean(m_key, m_defaultVal);
}

/// <summary>A stored 32-bit integer.</summary>
public sealed class DAInt(IDocumentDA db, string key, int defaultVal) : DA<int>(db, key, defaultVal)
{
    protected override void Write(IDocumentDASet document, int value) => document.Set(m_key, value);

    protected override int Read(IDocumentDAGet document) => document.GetInt(m_key, m_defaultVal);
}

/// <summary>A stored 64-bit integer.</summary>
public sealed class DALong(IDocumentDA db, string key, long defaultVal) : DA<long>(db, key, defaultVal)
{
    protected override void Write(IDocumentDASet document, long value) => document.Set(m_key, value);

    protected override long Read(IDocumentDAGet document) => document.GetLong(m_key, m_defaultVal);
}

/// <summary>A stored text.</summary>
public sealed class DAString(IDocumentDA db, string key, string defaultVal) : DA<string>(db, key, defaultVal)
{
    protected override void Write(IDocumentDASet document, string value) => document.Set(m_key, value);

    protected override string Read(IDocumentDAGet document) => document.GetString(m_key, m_defaultVal);
}

/// <summary>A UTC date, stored in whole seconds.</summary>
public sealed class DADateTime(IDocumentDA db, string key, DateTime defaultVal)
    : DA<DateTime>(db, key, defaultVal)
{
    readonly long m_defaultTimestamp = StoredText.UnixSeconds(defaultVal);

    protected override void Write(IDocumentDASet document, DateTime value) =>
        document.Set(m_key, StoredText.UnixSeconds(value));

    protected override DateTime Read(IDocumentDAGet document) =>
        StoredText.FromUnixSeconds(document.GetLong(m_key, m_defaultTimestamp));

    protected override DataType FindDataType(DateTime value) => DataType.Long;
}

/// <summary>A record, stored as JSON.</summary>
public sealed class DAObject<T>(IDocumentDA db, string key, T defaultVal) : DA<T>(db, key, defaultVal)
{
    protected override void Write(IDocumentDASet document, T value) => document.Set(m_key, value);

    protected override T Read(IDocumentDAGet document) => document.GetObject(m_key, m_defaultVal);

    protected override DataType FindDataType(T value) => DataType.Dictionary;
}
