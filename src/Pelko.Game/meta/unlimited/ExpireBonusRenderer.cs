/*
 * Rewrites the label from the clock twice a second while enabled, and at once when SetData brings
 * a new end time.
 */
namespace Pelko.Meta;

/// <summary>Counts a bonus down: "25h00" from one hour up, else "59:59".</summary>
public sealed class ExpireBonusRenderer : Component
{
    const float RefreshSeconds = 0.5f;

    DateTime m_expireAt;

    public required Label m_text { get; init; }

    public void SetData(DateTime expireAt)
    {
        m_expireAt = expireAt;
        Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        Every(RefreshSeconds, Refresh).Until(Disabled);
    }

    void Refresh()
    {
        // Fractions are cut off: 90 minutes read 01h30, and 59.9 seconds read 00:59. Exactly zero
        // takes the last case and also reads 00:00.
        var time = (m_expireAt - YbDate.UtcNow) switch
        {
            { Ticks: < 0 } => "00:00",
            { TotalHours: >= 1 } left => $"{(int)left.TotalHours:00}h{left:mm}",
            var left => $@"{left:mm\:ss}",
        };
        m_text.Text = $"{time}\n{GlobalConfig.TMP_SPRITE_UNLIMITED}";
    }
}
