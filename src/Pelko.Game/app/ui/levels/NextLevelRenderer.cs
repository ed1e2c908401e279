/*
 * Rewrites the label from LevelService at each store publication and whenever Localization.Follow
 * calls Show. Both subscriptions end on disabling, and OnEnable makes them again.
 */
namespace Pelko.App;

/// <summary>Names the level that the play button opens.</summary>
public sealed class NextLevelRenderer : Component
{
    public required Label m_text { get; init; }

    protected override void OnEnable()
    {
        Localization.Follow(Show).Until(Disabled);
        MainDux.Subject.Subscribe(_ => Show()).Until(Disabled);
    }

    void Show() =>
        m_text.Text = TranslationHelper.GetLevelWithNumnber(
            LevelService.Instance.GetNextPlayableLevelIndex()
        );
}
