/*
 * Joins the Lab objects found in the world with their stored unlock flags into one RoomState, and
 * publishes it through a BehaviorSubject. An unlock writes the store, sets the flag in the shared
 * state and publishes that same object again, while Refresh publishes a newly built one.
 * Subscribers must therefore read the flags, since comparing references shows no change after an
 * unlock.
 */
namespace Pelko.Meta;

/// <summary>Knows which of the scene's Lab items and floors are unlocked, and unlocks more.</summary>
public sealed class RoomService : Singleton<RoomService>
{
    /// <summary>
    /// Built on first use, so items and floors that are not in the world by then are missing until
    /// Refresh.
    /// </summary>
    BehaviorSubject<RoomState> m_subject => field ??= new(BuildState());

    /// <summary>The latest state, then every change.</summary>
    public static Observable<RoomState> state => Instance.m_subject;

    public static RoomState m_state => Instance.m_subject.Value;

    public static void UnlockRoomItem(string key)
    {
        RoomDBService.UnlockItemRoom(key);
        // The key must be one that the scan found, as the indexer throws for others.
        m_state.m_items[key].isUnlocked = true;
        Instance.m_subject.OnNext(m_state);
    }

    public static void UnlockFloor(int floor)
    {
        RoomDBService.UnlockFloor(floor);
        // Like the item's key, the floor must be known to the scan.
        m_state.m_floor[floor].isUnlocked = true;
        Instance.m_subject.OnNext(m_state);
    }

    /// <summary>Reads the stored flags again, after something else has replaced them.</summary>
    public static void Refresh() => Instance.m_subject.OnNext(BuildState());

    /// <summary>
    /// Inactive objects are included because locked ones may be hidden. Keys must be unique, as
    /// ToDictionary throws on a second "2_3" or a repeated floor number.
    /// </summary>
    static RoomState BuildState() =>
        new()
        {
            m_items = World
                .FindAll<RoomItem>(includeInactive: true)
                .ToDictionary(
                    item => item.key,
                    item => new RoomStateItem
                    {
                        key = item.key,
                        floor = item.m_floorId,
                        priceGroup = item.m_priceGroup,
                        order = item.m_order,
                        isUnlocked = RoomDBService.IsItemRoomUnlocked(item.key),
                        mesh = item.sharedMesh,
                    }
                ),
            m_floor = World
                .FindAll<RoomFloor>(includeInactive: true)
                .ToDictionary(
                    floor => floor.m_floorId,
                    floor => new RoomStateFloor
                    {
                        floor = floor.m_floorId,
                        isUnlocked = RoomDBService.IsFloorUnlocked(floor.m_floorId),
                    }
                ),
        };
}
