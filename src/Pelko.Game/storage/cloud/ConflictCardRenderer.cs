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
        // A level that is still its default now travels as 0, and reads as the absent one always has.
        m_level.Text = TranslationHelper.GetLevelWithNumnber(
            Math.Max(1, Number(UserService.DAHighestCompletedLevel.key, absent: 1))
        );
        m_coins.Text = TextFormat.Number(Number(UserService.Coins.key, absent: 0));

        // Only the player can tell whether starting again is meant, but must not take it for progress.
        if (CloudSyncDB.Instance.DB.HoldsNothingEarned(data))
        {
            m_lastPlayed.Text = TranslationHelper.Text("conflict.new");
            return;
        }

        // Another device's clock may be ahead of this one's.
        var now = Device.Clock.GetUtcNow().UtcDateTime;
        var span = CloudSyncDB.LastPlayed(data) is { } played && played < now ? now - played : TimeSpan.Zero;
        var unbrokenTime = TranslationHelper.GetRelativeTime(span).Replace(' ', '\u00a0');
        m_lastPlayed.Text = TranslationHelper.GetLastPlayed(unbrokenTime);

        int Number(string key, int absent) =>
            data[key] is { } text ? StoredText.TryInteger<int>(text.ToString()) ?? 0 : absent;
    }
}
