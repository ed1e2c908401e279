namespace Pelko.Meta;

/// <summary>One item of the Lab's shop list: its model and its price.</summary>
public sealed class RoomItemRenderer : Component
{
    /// <summary>The largest side of every preview.</summary>
    public const float SIZE_REF = 100;

    public required MeshView m_meshFilter { get; init; }
    public required Label m_text { get; init; }

    /// <summary>Told whether the score covers the price, and again when that changes.</summary>
    public Action<bool>? m_onAffordable { get; init; }

    public RoomStateItem m_item { get; private set; } = null!;
    public int m_calculatePrice { get; private set; }

    /// <param name="price">The unit price of the item's floor.</param>
    public void SetData(RoomStateItem item, int price)
    {
        (m_item, m_calculatePrice) = (item, price * item.priceGroup);
        Localization
            .Follow(() => m_text.Text = $"{TextFormat.Number(m_calculatePrice)} <sprite index=1>")
            .Until(Destroyed);
        if (item.mesh?.Value is { Bounds.Size: var size } mesh)
            (m_meshFilter.Mesh, m_meshFilter.Scale) = (
                mesh,
                SIZE_REF / MathF.Max(size.X, MathF.Max(size.Y, size.Z))
            );
        MainDux
            .Watch(state => state.score.isSufficientFund(m_calculatePrice))
            .Subscribe(can => m_onAffordable?.Invoke(can))
            .Until(Destroyed);
    }
}
