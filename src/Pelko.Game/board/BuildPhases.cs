namespace Pelko.Board;

/// <summary>Lets the board's components follow the level builder.</summary>
static class BuildPhases
{
    /// <summary>
    /// Reacts to one phase of every build for as long as the component lives. A piece that subscribes when it
    /// is created hears its own build's <c>ready</c>, by which time it stands on its cell.
    /// </summary>
    public static void OnPhase(this Component component, eLoading phase, Action react) =>
        LevelManager
            .LevelObserver.Where(now => now == phase)
            .Subscribe(_ => react())
            .Until(component.Destroyed);
}
