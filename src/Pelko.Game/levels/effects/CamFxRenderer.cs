namespace Pelko.Levels;

/// <summary>Tells the controller beside it when the bomb is armed and when the moves run low.</summary>
public sealed class CamFxRenderer : Component
{
    /// <summary>The share of the move budget under which the warning begins.</summary>
    const float LowBudget = 0.25f;

    protected override void OnStart()
    {
        var effects = Get<CamFxController>();
        MainDux
            .Watch(state =>
                state.activeBooster is { showInfoBox: true, boosterName: PurchasableResource.Name.bomb }
            )
            .SkipWhile(isArmed => !isArmed)
            .Subscribe(effects.applyCamFx)
            .Until(Destroyed);
        MainDux
            .Watch(state => state.panel.type is Panel.Type.HUD or Panel.Type.gameOver)
            .CombineLatest(
                EnergyService.Instance.EnergyLeftObserver(),
                (isPlaying, left) => isPlaying ? Math.Clamp(1 - left / LowBudget, 0, 1) : 0
            )
            .DistinctUntilChanged()
            .SkipWhile(alarm => alarm == 0)
            .Subscribe(effects.applyNoEnneryFx)
            .Until(Destroyed);
    }
}
