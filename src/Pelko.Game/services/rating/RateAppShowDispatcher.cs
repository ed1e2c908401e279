namespace Pelko.Services;

/// <summary>Considers the rating prompt a moment after every level build.</summary>
public sealed class RateAppShowDispatcher : Component
{
    const float Delay = 2.5f;

    protected override void OnStart() =>
        LevelManager
            .LevelObserver.Where(phase => phase == eLoading.completed)
            .Subscribe(_ => After(Delay, Consider))
            .Until(Destroyed);

    /// <summary>With a dialog or the daily gift in the way, the prompt is left to a later build.</summary>
    static void Consider()
    {
        if (MainDux.State is { panel.type: Panel.Type.HUD, dailyGift.open: false } state)
            YbRate.Instance.Show(state.LevelNumber);
    }
}
