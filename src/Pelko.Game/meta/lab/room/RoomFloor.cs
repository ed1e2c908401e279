namespace Pelko.Meta;

/// <summary>Marks its object as a storey of the Lab.</summary>
public sealed class RoomFloor : Component
{
    public required int m_floorId { get; init; }
}
