namespace Pelko.App;

/// <summary>The HUD's level label. It follows a change of level late, once the banner has played.</summary>
public sealed class LevelNumberRenderer : Component
{
    const float Delay = 2;

    public required Label m_title { get; init; }

    protected override void OnStart()
    {
        Localization.Follow(Show).Until(Destroyed);
        MainDux.Subject.Take(1).Subscribe(_ => Show()).Until(Destroyed);
        MainDux.Subject.Skip(1).Subscribe(_ => After(Delay, Show)).Until(Destroyed);
    }

    void Show() => m_title.Text = TranslationHelper.GetLevelWithNumnber(MainDux.State.LevelNumber);
}
