/*
 * Listens to the store while enabled, and shows or hides the warning according to the level's
 * difficulty.
 */
namespace Pelko.App;

/// <summary>Warns of a hard level, once per level request, when its HUD opens.</summary>
public sealed class LevelHardMessageWidget : Component
{
    int m_lastVersion = -1;

    public required GameObjectVisibility m_gov { get; init; }

    public void Close() => m_gov.SetVisible(false);

    protected override void OnEnable() =>
        MainDux
            .States.Where(state =>
                state.panel.type == Panel.Type.HUD && state.sceneMetaData.version != m_lastVersion
            )
            .Subscribe(state =>
            {
                // Later states of this request now fail the filter, so a warning put away by Close
                // does not come back with them.
                m_lastVersion = state.sceneMetaData.version;
                m_gov.SetVisible(state.sceneMetaData.activeLevel.difficulty > 1);
            })
            .Until(Disabled);
}
