namespace Pelko.Meta;

/// <summary>
/// Forgets the booster that a gift pointed out once another level opens, or the level opens again: what the
/// gift pointed to belonged to the level where it was found.
/// </summary>
public sealed class BoosterForceUseReset : Component
{
    protected override void OnStart() =>
        MainDux
            .Watch(state => state.sceneMetaData.version)
            .Skip(1)
            .Where(_ => MainDux.State.forceBooster != PurchasableResource.Name.none)
            .Subscribe(_ =>
                MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(PurchasableResource.Name.none))
            )
            .Until(Destroyed);
}
