namespace Pelko.Harness;

public sealed partial class TestGame
{
    public void GiveScore(int amount)
    {
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(amount, WalletReducer.UnpackScore));
        Step();
    }

    /// <summary>Unlocks the first so many items of the Lab, and their floors, for free.</summary>
    public void Furnish(int count)
    {
        foreach (var item in RoomService.m_state.m_items.Values.Take(count).Where(item => !item.isUnlocked))
        {
            if (!RoomDBService.IsFloorUnlocked(item.floor))
            {
                RoomService.UnlockFloor(item.floor);
                Wait(0.6f);
            }
            RoomService.UnlockRoomItem(item.key);
        }
        Step();
    }
}
