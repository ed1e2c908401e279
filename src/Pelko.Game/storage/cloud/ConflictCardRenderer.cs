using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>Sums up one side of a conflict.</summary>
public sealed class ConflictCardRenderer : Component
{
    public required Label m_level { get; init; }
    public required Label m_coins { get; init; }
    public required Label m_lastPlayed { get; init; }

    public void SetData(JsonObject data)
    {
        m_level.Text = TranslationHelper.GetLevelWithNumnber(
            Number(UserService.DAHighestCompletedLevel.key, absent: 1)
        );
        m_coins.Text = TextFormat.Number(Number(UserService.Coins.key, absent: 0));

        // Another device's clock may be ahead of this one's.
        var now = Device.Clock.GetUtcNow().UtcDateTime;
        var span = CloudSyncDB.LastPlayed(data) is { } played && played < now ? now - played : TimeSpan.Zero;
        var unbrokenTime = TranslationHelper.GetRelativeTime(span).Replace(' ', '\u00a0');
        m_lastPlayed.Text = TranslationHelper.GetLastPlayed(unbrokenTime);

        int Number(string key, int absent) =>
            data[key] is { } text ? StoredText.TryInteger<int>(text.ToString()) ?? 0 : absent;
    }
}
