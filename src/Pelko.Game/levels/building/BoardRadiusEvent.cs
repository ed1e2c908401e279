namespace Pelko.Levels;

/// <summary>Lets the surroundings follow the size of each new board.</summary>
public sealed class BoardRadiusEvent : Component
{
    /// <summary>Given the distance from the board's centre to its corners.</summary>
    public required Action<float> m_onBuilt { get; init; }

    protected override void OnCreate() =>
        LevelManager
            .LevelObserver.Where(phase => phase == eLoading.ready)
            .Subscribe(_ => m_onBuilt(float.Hypot(Grid.Instance.xSize, Grid.Instance.zSize) / 2))
            .Until(Destroyed);
}
