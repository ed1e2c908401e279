using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>The registry of the mirrored values. Its change flag is stored, so unsent changes outlive a restart.</summary>
public sealed class LocalDataObserver : ISyncDB
{
    readonly Ybl l = Ybl.SetLevel("LocalDataObserver", Ybl.Level.verbose);
    readonly Dictionary<string, ISyncDAO> m_registred = [];

    // A flag that cannot be read may have hidden a change, and a change too many only uploads the same again.
    bool m_noSynced = StoredFlag.Value || StoredFlag.IsDamaged;

    public bool IsChange => m_noSynced;

    /// <summary>The stored flag fails its check, so whether all was sent is not known.</summary>
    public bool IsFlagDamaged => StoredFlag.IsDamaged;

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
            map[key] = dao.Export() is { Length: > 0 } text ? text : dao.DefaultText;
        return map;
    }

    /// <summary>Whether the two hold the same values of every registered key.</summary>
    public bool AreSame(JsonObject one, JsonObject other) =>
        m_registred.Values.All(dao => TextOf(one, dao) == TextOf(other, dao));

    /// <summary>Whether a map holds only what a new install starts with: the defaults, and the start coins.</summary>
    public bool HoldsNothingEarned(JsonObject map) =>
        AreSame(map, [])
        || AreSame(
            map,
            new JsonObject { [UserService.Coins.key] = StoredText.Of(ConfigService.prices.startCoins) }
        );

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
        m_registred.Values.Select(dao => (dao, TextOf(map, dao)));

    static string TextOf(JsonObject map, ISyncDAO dao) =>
        map.ContainsKey(dao.key) ? Json.Text(map[dao.key]) : dao.DefaultText;
}
