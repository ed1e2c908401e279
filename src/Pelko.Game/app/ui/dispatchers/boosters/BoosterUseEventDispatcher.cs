namespace Pelko.App;

/// <summary>Tells when one booster's info box opens, and when it closes or gives way to another's.</summary>
public sealed class BoosterUseEventDispatcher : Component
{
    public required PurchasableResource.Name boosterName { get; init; }
    public required Action<bool> onActivate { get; init; }

    protected override void OnStart() =>
        MainDux
            .Watch(state => state.activeBooster.showInfoBox && state.activeBooster.boosterName == boosterName)
            .Skip(1)
            .Subscribe(onActivate)
            .Until(Destroyed);
}
