namespace Pelko.Services;

/// <summary>The button that opens the leaderboard.</summary>
public sealed class GamerServiceOpenLeaderboard : GameServiceButton
{
    public void Open() => LeaderboardView.Instance.Show();
}
