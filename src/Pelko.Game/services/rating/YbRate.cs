/*
 * Runs the rating prompt as a chain of native alerts: Show asks whether the player likes the game,
 * a yes leads to AskForRating and a no to AskForFeedback. Two values in the user's store decide
 * whether it may appear: the highest level already asked at, and a flag that Deactivate clears for
 * good.
 */
namespace Pelko.Services;

/// <summary>Asks whether the player likes the game, and leads to the store page or to a feedback mail.</summary>
public sealed class YbRate : Singleton<YbRate>
{
    /// <summary>While these are empty, the answers that would use them open nothing.</summary>
    public required string m_playAppId { get; init; }
    public required string m_storePageAddress { get; init; }
    public required string m_feedbackEmail { get; init; }
    public required IYbRateMessageBuilder m_messageBuilder { get; init; }

    static DABool IsActive => new(UserService.db, "ybRate.isActive", true);

    /// <summary>The highest level at which the prompt has shown.</summary>
    static DAInt ShownAtLevel => new(UserService.db, "ybrate.diplaycount", 0);

    /// <summary>The prompt never shows again.</summary>
    public static void Deactivate() => IsActive.Set(false);

    public void Show(int level)
    {
        var config = ConfigService.rate;
        // The lower of the two thresholds counts. With 5 and 10, level 5 is due once, replaying it
        // is not, and level 6 is due again while the prompt is still active.
        var isDue = level >= Math.Min(config.firstShow, config.secondShow) && ShownAtLevel.Value < level;
        if (!isDue || !IsActive.Value || !Device.IsOnline)
            return;

        // Stored before the alert opens, so the level counts as asked whatever the answer.
        ShownAtLevel.Set(level);
        var message = m_messageBuilder.GetRateMessage();
        new NativeAlert(message.likeTitle, message.likeDesc)
        {
            Positive = new(message.likeYes, () => AskForRating(message)),
            Negative = new(message.likeNo, () => AskForFeedback(message)),
            OnDismiss = Deactivate,
        }.Show();
    }

    void AskForRating(YbRateMessage message) =>
        new NativeAlert(message.rateTitle, message.rateDesc)
        {
            Positive = new(message.rateYes, OpenStorePage),
            Neutral = new(message.rateLater),
            Negative = string.IsNullOrEmpty(message.rateNo) ? null : new(message.rateNo, Deactivate),
            IsPositivePreferred = true,
        }.Show();

    void AskForFeedback(YbRateMessage message)
    {
        // Runs before the player answers, so declining to send feedback ends the prompt as well.
        Deactivate();
        new NativeAlert(message.feedbackTitle, message.feedbackDesc)
        {
            Positive = new(message.feedbackYes, () => OpenMail(message)),
            Negative = new(message.feedbackNo),
        }.Show();
    }

    void OpenStorePage()
    {
        // Comes before the address check, so choosing to rate ends the prompt even when no page
        // can be opened.
        Deactivate();
        if (m_playAppId != "" && m_storePageAddress != "")
            Links.Open(string.Format(m_storePageAddress, Uri.EscapeDataString(m_playAppId)));
    }

    void OpenMail(YbRateMessage message)
    {
        // Escaped so that a space, "&" or line break in the texts cannot split the query of the
        // mail link.
        var (subject, body) = (
            Uri.EscapeDataString(message.emailSubject),
            Uri.EscapeDataString(message.emailStartContent)
        );
        if (m_feedbackEmail != "")
            Links.Open($"mailto:{m_feedbackEmail}?subject={subject}&body={body}");
    }
}
