namespace Pelko.Storage;

/// <summary>The keys of the room store: which floors and items of the Lab are unlocked. Nothing locks them again.</summary>
public static class RoomDBService
{
    public static IDocumentDA db => RoomDB.Instance.db;
    public static ISyncDB CloudDB => CloudSyncDB.Instance.DB;

    static Keys Stored => Runtime.Local<Keys>();

    public static bool IsItemRoomUnlocked(string key) => Stored.m_roomDAO.Get(key);

    public static void UnlockItemRoom(string key) => Stored.m_roomDAO.Set(key, true);

    public static bool IsFloorUnlocked(int roomFloor) => Stored.m_floorDAO.Get(roomFloor);

    public static void UnlockFloor(int floor) => Stored.m_floorDAO.Set(floor, true);

    /// <summary>Makes sure that the mirrored keys are known to <see cref="CloudDB"/>.</summary>
    internal static void Register() => _ = Stored;

    sealed class Keys
    {
        public readonly CloudDAPrefix<bool> m_roomDAO = new(new DAPrefixBoolean(db, "room", false), CloudDB);
        public readonly CloudDAPrefix<bool> m_floorDAO = new(
            new DAPrefixBoolean(db, "floor", false),
            CloudDB
        );
    }
}
