using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>The registry of the mirrored values. Its change flag is stored, so unsent changes outlive a restart.</summary>
public sealed class LocalDataObserver : ISyncDB
{
    readonly Ybl l = Ybl.SetLevel("LocalDataObserver", Ybl.Level.verbose);
    readonly Dictionary<string, ISyncDAO> m_registred = [];
    bool m_noSynced = StoredFlag.Value;

    public bool IsChange => m_noSynced;

    static DABool StoredFlag => new(UserService.db, "cloud_unsent", false);

    public void FlagChange() => StoredFlag.Set(m_noSynced = true);

    public void ResetFlagChange() => StoredFlag.Set(m_noSynced = false);

    public void RegisterDAO(ISyncDAO dao)
    {
        l.Trace("RegisterDAO call");
        m_registred[dao.key] = dao;
    }

    public JsonObject Export()
    {
        JsonObject map = [];
        foreach (var (key, dao) in m_registred)
            if (dao.Export() is { Length: > 0 } text)
                map[key] = text;
        return map;
    }

    /// <summary>Whether the two hold the same values of every registered key.</summary>
    public bool AreSame(JsonObject one, JsonObject other) =>
        m_registred.Keys.All(key => JsonNode.DeepEquals(one[key], other[key]));

    /// <summary>Fails when a registered key of the map holds a value of the wrong shape.</summary>
    public void Verify(JsonObject map)
    {
        foreach (var (dao, text) in Registered(map))
            dao.Verify(text);
    }

    public void Import(JsonObject map)
    {
        Verify(map);
        foreach (var (dao, text) in Registered(map))
            dao.Replace(text);
    }

    IEnumerable<(ISyncDAO dao, string text)> Registered(JsonObject map) =>
        m_registred
            .Values.Where(dao => map.ContainsKey(dao.key))
            .Select(dao => (dao, Json.Text(map[dao.key])));
}
