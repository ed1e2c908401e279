namespace Pelko.Board;

/// <summary>Hides a hint at the player's first move, once, even if a pause came in between.</summary>
public sealed class DisableOnHistoryChange : Component
{
    protected override void OnStart() =>
        History
            .Instance.getHistoryCountObserver()
            .Skip(1) // The entry that it starts with may be the previous level's.
            .Where(entry => entry.count > 0)
            .Take(1)
            .Subscribe(_ => Object.Active = false)
            .Until(Destroyed);
}
