/*
 * Follows the ressourcePanel state: visibility tracks isOpen, and each state that is open rewrites
 * the title, the description and the list.
 */
namespace Pelko.Meta;

/// <summary>Lists what a gift or a pack has just granted.</summary>
public sealed class PanelRessourceRenderer : Component
{
    public required SceneObject m_target { get; init; }
    public required Template m_itemSource { get; init; }
    public required Label m_title { get; init; }
    public required Label m_desc { get; init; }

    protected override void OnStart() =>
        MainDux.Watch(state => state.ressourcePanel).Subscribe(Show).Until(Destroyed);

    void Show(RessourcePanel panel)
    {
        Get<GameObjectVisibility>().SetVisible(panel.isOpen);
        // A closing panel keeps its last texts and items.
        if (!panel.isOpen)
            return;
        m_title.Text = TranslationHelper.TermOrText(panel.title);
        m_desc.Text = TranslationHelper.TermOrText(panel.desc);
        // Fill replaces the items of the previous grant, so grants don't pile up in the list.
        PurchasableResourceRenderer.Fill(m_target, m_itemSource, panel.boosters);
    }
}
