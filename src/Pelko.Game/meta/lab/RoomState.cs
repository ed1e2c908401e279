namespace Pelko.Meta;

/// <summary>Every item and floor of the Lab. It is changed in place, so it is no snapshot.</summary>
public sealed class RoomState
{
    public required Dictionary<string, RoomStateItem> m_items { get; init; }
    public required Dictionary<int, RoomStateFloor> m_floor { get; init; }
}
