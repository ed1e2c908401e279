namespace Pelko.Levels;

/// <summary>Reports the contacts of the collider beside it with objects on chosen layers.</summary>
public sealed class HeroCollectCollider : Component
{
    /// <summary>A mask with one bit for each layer.</summary>
    public required int m_layer { get; init; }
    public required Action<BoxCollider> m_event { get; init; }

    protected override void OnContact(BoxCollider other)
    {
        if ((m_layer & 1 << other.Object.Layer) != 0)
            m_event(other);
    }
}
