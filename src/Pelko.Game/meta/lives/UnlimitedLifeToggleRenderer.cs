namespace Pelko.Meta;

/// <summary>Shows something only while lives can be lost.</summary>
public sealed class UnlimitedLifeToggleRenderer : Component
{
    public required SceneObject m_target { get; init; }

    protected override void OnEnable() =>
        m_target.Active = !TimeUnlimitedService.IsActive(PurchasableResource.Name.unLife);
}
