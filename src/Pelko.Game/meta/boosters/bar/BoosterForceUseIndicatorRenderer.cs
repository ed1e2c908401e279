namespace Pelko.Meta;

/// <summary>Points out the booster that the player has just been given to try.</summary>
public sealed class BoosterForceUseIndicatorRenderer : Component
{
    public required SceneObject m_content { get; init; }
    public PurchasableResource.Name m_name { get; init; }

    /// <summary>Shows for any booster, not only for <see cref="m_name"/>.</summary>
    public bool m_all { get; init; }

    protected override void OnStart() =>
        MainDux
            .Watch(state =>
                m_all ? state.forceBooster != PurchasableResource.Name.none : state.forceBooster == m_name
            )
            .Subscribe(show => m_content.Active = show)
            .Until(Destroyed);
}
