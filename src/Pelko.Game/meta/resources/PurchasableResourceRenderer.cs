namespace Pelko.Meta;

/// <summary>Shows one resource: its icon and its amount.</summary>
public sealed class PurchasableResourceRenderer : Component
{
    public required Image m_sprite { get; init; }
    public required Label m_amount { get; init; }

    public void SetData(PurchasableResource resource)
    {
        m_sprite.Sprite = GameSettingsService.Settings.GetBoosterSprite(resource.name);
        m_amount.Text = resource.PrintableAmount();
    }
}
