namespace Pelko.Meta;

/// <summary>One storey of the Lab, as the shop list knows it.</summary>
public sealed class RoomStateFloor
{
    public required int floor { get; init; }
    public bool isUnlocked { get; set; }
}
