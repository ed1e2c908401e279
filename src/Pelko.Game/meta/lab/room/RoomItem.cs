namespace Pelko.Meta;

/// <summary>Marks its object as a decoration that the Lab sells.</summary>
public sealed class RoomItem : Component
{
    public required int m_floorId { get; init; }

    /// <summary>Unique within its floor. Saves know the item by it.</summary>
    public required int m_id { get; init; }

    /// <summary>Its price, in unit prices of its floor.</summary>
    public required int m_priceGroup { get; init; }

    /// <summary>Its place among its floor's items in the shop list.</summary>
    public required int m_order { get; init; }

    public string key => $"{m_floorId}_{m_id}";
    public Lazy<Mesh> sharedMesh => Get<DeferredMesh>().Source;
}
