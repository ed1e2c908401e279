/*
 * Mirrors the store's activeBooster into the info box: showInfoBox opens or closes it, and the
 * title, description and icon are written only while it is open.
 */
namespace Pelko.Meta;

/// <summary>The info box that explains a booster while it is aimed.</summary>
public sealed class BoosterUseRenderer : Component
{
    public required Label m_title { get; init; }
    public required Label m_desc { get; init; }
    public required Image m_icon { get; init; }
    public required GameObjectVisibility m_gov { get; init; }

    protected override void OnStart() =>
        MainDux.Watch(state => state.activeBooster).Subscribe(Show).Until(Destroyed);

    void Show(ActiveBooster booster)
    {
        m_gov.SetVisible(booster.showInfoBox);
        if (!booster.showInfoBox)
            return;
        (m_title.Text, m_desc.Text) = (booster.title, booster.desc);
        // With none there is no sprite to look up, so the icon keeps the one set before.
        if (booster.boosterName != PurchasableResource.Name.none)
            m_icon.Sprite = GameSettingsService.GetBoosterSprite(booster.boosterName);
    }
}
