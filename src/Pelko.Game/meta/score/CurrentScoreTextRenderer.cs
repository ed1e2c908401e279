namespace Pelko.Meta;

/// <summary>Shows the base score of the current level.</summary>
public sealed class CurrentScoreTextRenderer : Component
{
    public required Label m_text { get; init; }

    protected override void OnEnable() => m_text.Text = TextFormat.LabPoint(ScoreService.Current.mini);
}
