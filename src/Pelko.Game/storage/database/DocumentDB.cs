using System.Data;

namespace Pelko.Storage;

/// <summary>
/// One store in the save's table. Keys and values are enciphered, and each row carries a check that binds it
/// to this device: a row that fails it reads as absent.
/// </summary>
public class DocumentDB : TextDocument, IDocumentDA
{
    internal const string SQL_CHECK_TABLE_EXISTE =
        "SELECT name FROM sqlite_master WHERE type='table' AND name='Document'";
    internal const string SQL_KIND_OF_DOCUMENT = "SELECT type FROM sqlite_master WHERE name='Document'";
    internal const string SQL_OF_GROUPS = "SELECT * FROM Document WHERE groupId IN (?, ?)";
    internal const string SQL_CHECK_COLUMNS =
        "SELECT key, data, dkey, ddata, groupId, type, hash FROM Document LIMIT 1";
    const string SQL_CREATE_TABLE =
        "CREATE TABLE \"Document\" (\"key\" VARCHAR(140) NOT NULL, \"data\" TEXT, \"dkey\" VARCHAR(140) NOT NULL, "
        + "\"ddata\" TEXT, \"groupId\" INTEGER NOT NULL, \"type\" INTEGER NOT NULL, \"hash\" INTEGER, "
        + "PRIMARY KEY (key, groupId, type)) ;";
    internal const string SQL_BY_KEY_AND_TYPE =
        "SELECT * FROM Document WHERE key = ? AND type = ? AND groupId = ?";
    const string SQL_BY_KEY = "SELECT * FROM Document WHERE key = ? AND groupId = ?";
    const string HAS_KEY = SQL_BY_KEY + " LIMIT 1";
    const string SQL_INSERT =
        "INSERT INTO Document (key, data, dkey, ddata, groupId, type, hash) VALUES (?, ?, ?, ?, ?, ?, ?)";
    const string SQL_UPDATE =
        "UPDATE Document SET data = ?, ddata = ?, hash = ? WHERE key = ? AND type = ? AND groupId = ?";
    const string SQL_REMOVE_ALL_FOR_GROUP = "DELETE FROM Document WHERE groupId = ?";

    readonly SaveWriter m_writer = SQLDB.writer;
    readonly int m_groupId;
    readonly ulong m_key;
    readonly YbAESStringCrypto m_crypto;

    public DocumentDB(int groupId, ulong key, YbAESStringCrypto crypto)
    {
        (m_groupId, m_key, m_crypto) = (groupId, key, crypto);
        if (!Manager.Any(SQL_CHECK_TABLE_EXISTE))
            Manager.Execute(SQL_CREATE_TABLE);
    }

    SqliteManager Manager => m_writer.Manager;

    public override string? Get(string key, DataType type)
    {
        var cipherKey = m_crypto.Encrypte(key);
        return Value(
            m_writer.TryFind(cipherKey, m_groupId, (int)type, out var pending)
                ? pending
                : Manager.First(Document.From, SQL_BY_KEY_AND_TYPE, cipherKey, (int)type, m_groupId)
        );
    }

    /// <summary>The row is committed with the rest of the unit of work that writes it.</summary>
    public override void Set(string key, string data, DataType type)
    {
        var doc = new Document(m_crypto.Encrypte(key), m_crypto.Encrypte(data), m_groupId, (int)type, 0);
        // Once written over, a row that fails its check is gone for good, and it may only have been damaged.
        if (
            !m_writer.TryFind(doc.key, m_groupId, doc.type, out _)
            && Manager.First(Document.From, SQL_BY_KEY_AND_TYPE, doc.key, doc.type, m_groupId) is { } stored
            && !HashOk(stored)
        )
            SQLDB.KeepBeforeWritingOverDamage();
        m_writer.Write(doc with { hash = CalculateHash(doc) });
    }

    public string? GetRawString(string key) => Value(OfAnyType(SQL_BY_KEY, key));

    public void SetRawString(string key, string rawVal, DataType type) => Set(key, rawVal, type);

    public override bool HasKey(string key) => OfAnyType(HAS_KEY, key) is { } doc && HashOk(doc);

    public bool IsDamaged(string key) => OfAnyType(HAS_KEY, key) is { } doc && !HashOk(doc);

    public override void RemoveAll() => m_writer.Empty(m_groupId);

    public long CalculateHash(Document doc) => CalculateHash(doc, m_key);

    public bool HashOk(Document doc) => Passes(doc, m_key);

    /// <summary>Whether a row passes its check under a store's device key.</summary>
    internal static bool Passes(Document doc, ulong deviceKey) =>
        !doc.IsMistyped && CalculateHash(doc, deviceKey) == doc.hash;

    /// <summary>The row check under a store's device key.</summary>
    internal static long CalculateHash(Document doc, ulong deviceKey)
    {
        var text = doc.key + doc.data + StoredText.Of(doc.type) + StoredText.Of(doc.groupId);
        return unchecked((long)HashKeyForDevice.GetHash(text, secret: deviceKey, changer: 1));
    }

    /// <summary>Inserts a row or rewrites it in place.</summary>
    internal static void Write(SqliteManager manager, Document doc)
    {
        // The row check plays no part here, so a tampered row is rewritten in place.
        if (manager.Any(SQL_BY_KEY_AND_TYPE, doc.key, doc.type, doc.groupId))
            manager.Execute(SQL_UPDATE, doc.data, doc.ddata, doc.hash, doc.key, doc.type, doc.groupId);
        else
            manager.Execute(
                SQL_INSERT,
                doc.key,
                doc.data,
                doc.dkey,
                doc.ddata,
                doc.groupId,
                doc.type,
                doc.hash
            );
    }

    internal static void RemoveAll(SqliteManager manager, int groupId) =>
        manager.Execute(SQL_REMOVE_ALL_FOR_GROUP, groupId);

    Document? OfAnyType(string statement, string key)
    {
        var cipherKey = m_crypto.Encrypte(key);
        return m_writer.TryFindAnyType(cipherKey, m_groupId, out var pending)
            ? pending
            : Manager.First(Document.From, statement, cipherKey, m_groupId);
    }

    string? Value(Document? doc) => doc is not null && HashOk(doc) ? m_crypto.Decrypt(doc.data) : null;

    /// <summary>A row of the table; its key and data are cipher texts.</summary>
    public sealed record Document(string key, string? data, int groupId, int type, long hash)
    {
        public string dkey => "";
        public string ddata => "";

        /// <summary>Read from a row that holds the wrong kind of value in a column: it fails its check.</summary>
        internal bool IsMistyped { get; init; }

        // SQLite lets an edited row hold any kind of value in any column; such a row must only fail its check.
        internal static Document From(IDataRecord row)
        {
            var (key, data, groupId, type, hash) = (
                row[nameof(Document.key)],
                row[nameof(Document.data)],
                row[nameof(Document.groupId)],
                row[nameof(Document.type)],
                row[nameof(Document.hash)]
            );
            return new(
                key as string ?? "",
                data as string,
                (int)(groupId as long? ?? 0),
                (int)(type as long? ?? 0),
                hash as long? ?? 0
            )
            {
                IsMistyped =
                    key is not string
                    || data is not (string or DBNull)
                    || groupId is not long
                    || type is not long
                    || hash is not long,
            };
        }
    }
}
