namespace Pelko.Services;

/// <summary>Considers the rating prompt a moment after every level build.</summary>
public sealed class RateAppShowDispatcher : Component
{
    const float Delay = 2.5f;

    protected override void OnStart() =>
        LevelManager
            .LevelObserver.Where(phase => phase == eLoading.completed)
            .Subscribe(_ => After(Delay, () => YbRate.Instance.Show(MainDux.State.LevelNumber)))
            .Until(Destroyed);
}
