namespace Pelko.Meta;

/// <summary>Shows one resource: its icon and its amount.</summary>
public sealed class PurchasableResourceRenderer : Component
{
    public required Image m_sprite { get; init; }
    public required Label m_amount { get; init; }

    /// <summary>Replaces a list's items by one for each resource.</summary>
    public static void Fill(SceneObject list, Template item, IEnumerable<PurchasableResource> resources) =>
        UIUtil
            .CreateItem(resources)
            .Run<PurchasableResourceRenderer>(list, item, (resource, view) => view.SetData(resource));

    public void SetData(PurchasableResource resource)
    {
        m_sprite.Sprite = GameSettingsService.Settings.GetBoosterSprite(resource.name);
        m_amount.Text = resource.PrintableAmount();
    }
}
