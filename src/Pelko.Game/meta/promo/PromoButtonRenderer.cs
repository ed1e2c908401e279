namespace Pelko.Meta;

/// <summary>Keeps the promo button on screen while a promo runs.</summary>
public sealed class PromoButtonRenderer : Component
{
    public required SceneObject m_children { get; init; }

    public static void OpenPromoPanel() => MainDux.Dispatch(PromoReducer.ActionCreator.OpenPromo());

    // A promo ends by the clock, with no action to announce it.
    protected override void OnEnable()
    {
        m_children.Active = false;
        Every(1, () => m_children.Active = MainDux.State.promoData.haveRunningPromo).Until(Disabled);
    }
}
