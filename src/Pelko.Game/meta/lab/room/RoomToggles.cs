namespace Pelko.Meta;

/// <summary>Shows the item beside it while that is unlocked.</summary>
public sealed class RoomItemToggle : RoomToggle
{
    protected override bool? IsUnlocked(RoomState state) =>
        state.m_items.GetValueOrDefault(Get<RoomItem>().key)?.isUnlocked;
}

/// <summary>Shows the floor beside it while that is unlocked.</summary>
public sealed class RoomFloorToggle : RoomToggle
{
    protected override bool? IsUnlocked(RoomState state) =>
        state.m_floor.GetValueOrDefault(Get<RoomFloor>().m_floorId)?.isUnlocked;
}

/// <summary>Follows an unlock flag from its creation on, so that nothing locked shows even for a frame.</summary>
public abstract class RoomToggle : Component
{
    protected abstract bool? IsUnlocked(RoomState state);

    protected override void OnCreate() => RoomService.state.Subscribe(Follow).Until(Destroyed);

    void Follow(RoomState state)
    {
        if (IsUnlocked(state) is { } isUnlocked)
            Get<RoomVisibilityController>().SetActive(isUnlocked);
    }
}
