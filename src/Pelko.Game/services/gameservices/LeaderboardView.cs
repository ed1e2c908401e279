/*
 * Shows the level leaderboard in a fixed set of rows. Show reveals the view and calls Load, which
 * blanks the rows behind a notice and, when signed in, requests the scores; the later answer fills
 * the rows. The end of a sign-in attempt reloads a visible view, and a change of scene data closes
 * it.
 */
namespace Pelko.Services;

/// <summary>The game services' screen of the highest levels won.</summary>
public sealed class LeaderboardView : Singleton<LeaderboardView>
{
    public required GameObjectVisibility m_gov { get; init; }
    public required IReadOnlyList<Row> m_rows { get; init; }

    /// <summary>Says why there are no rows.</summary>
    public required LocalizedText m_notice { get; init; }
    public required SceneObject m_signIn { get; init; }
    public required Color m_rowColor { get; init; }
    public required Color m_ownRowColor { get; init; }

    public void Show()
    {
        m_gov.SetVisible(true);
        Load();
    }

    public void Close() => m_gov.SetVisible(false);

    protected override void OnStart()
    {
        // The signed-in state is set before Logins fires, so Load already sees the outcome; a
        // failed attempt simply shows the signed-out notice again.
        GameServices.Instance.Logins.Where(_ => m_gov.isVisible).Subscribe(_ => Load()).Until(Destroyed);

        // Signing in from here can end in a conflict, whose resolution opens a level.
        MainDux.Watch(state => state.sceneMetaData).Subscribe(_ => Close()).Until(Destroyed);
    }

    void Load()
    {
        var services = GameServices.Instance;
        m_signIn.Active = !services.IsSignedIn;
        Fill([], services.IsSignedIn ? "leaderboard.loading" : "leaderboard.signedOut");
        // Null means the load failed and an empty array that there are no scores. Both leave the
        // rows hidden, so the notice has to tell them apart.
        if (services.IsSignedIn)
            services.LoadScores(
                GameServices.LevelLeaderboard,
                scores => Fill(scores ?? [], scores is null ? "leaderboard.failed" : "leaderboard.empty")
            );
    }

    void Fill(LeaderboardScore[] scores, string noticeWhenEmpty)
    {
        m_notice.Term = noticeWhenEmpty;
        m_notice.Object.Active = scores.Length == 0;

        // Gives -1 when the player has no score, which Math.Max below then ignores.
        var ownPlace = Array.FindIndex(scores, score => score.IsLocalPlayer);
        // With 5 rows and the player at index 8, the last row takes place 8 and shows rank 9; with
        // the player at index 2 it keeps place 4 and shows rank 5.
        foreach (var (index, row) in m_rows.Index())
        {
            // The player's own line takes the last row when it would be further down.
            var place = index == m_rows.Count - 1 ? Math.Max(index, ownPlace) : index;
            row.plate.Object.Active = scores.Length > 0;
            // A place past the end gives null, so with fewer scores than rows the spare rows show
            // their rank and a dash.
            Fill(row, place + 1, scores.ElementAtOrDefault(place));
        }
    }

    void Fill(Row row, int rank, LeaderboardScore? score)
    {
        row.plate.Color = score is { IsLocalPlayer: true } ? m_ownRowColor : m_rowColor;
        row.rank.Text = $"{rank}";
        row.player.Text = score switch
        {
            null => "–",
            { IsLocalPlayer: true } => TranslationHelper.Text("leaderboard.you"),
            _ => string.Format(TranslationHelper.Text("leaderboard.player"), score.Player),
        };
        row.level.Text = score is null ? "" : TranslationHelper.GetLevelWithNumnber(score.Score);
    }

    /// <summary>The parts of one line.</summary>
    public sealed record Row(Image plate, Label rank, Label player, Label level);
}
