/*
 * Reacts once to each new version of the scene metadata: a restart shows the hint after a delay,
 * and a changed level number hides it.
 */
namespace Pelko.Meta;

/// <summary>Suggests a booster after a restart, until another level opens.</summary>
public sealed class BoosterMessageHintsRenderer : BoosterMessage
{
    int m_lastLevelNumber = -1;

    protected override void OnStart() =>
        MainDux
            .States.Select(state => state.sceneMetaData)
            .DistinctUntilChangedBy(opening => opening.version)
            .Subscribe(OnOpening)
            .Until(Destroyed);

    void OnOpening(SceneMetaData opening)
    {
        // Opening the same level again without a restart leaves the hint as it is.
        if (opening.restart)
            Show(delay: 1.5f);
        else if (opening.activeLevel.number != m_lastLevelNumber)
            Hide();
        m_lastLevelNumber = opening.activeLevel.number;
    }
}
