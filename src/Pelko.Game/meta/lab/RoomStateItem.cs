namespace Pelko.Meta;

/// <summary>One decoration of the Lab, as the shop list knows it.</summary>
public sealed class RoomStateItem
{
    public required string key { get; init; }
    public required int floor { get; init; }
    public bool isUnlocked { get; set; }

    /// <summary>Its price, in unit prices of its floor.</summary>
    public required int priceGroup { get; init; }
    public int order { get; init; }

    /// <summary>Modelled when it is first shown.</summary>
    public Lazy<Mesh>? mesh { get; init; }
}
