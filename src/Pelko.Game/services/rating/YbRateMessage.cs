namespace Pelko.Services;

/// <summary>The texts of the rating prompt. Without <c>rateNo</c> the rate alert has no such button.</summary>
public sealed record YbRateMessage(
    string likeTitle,
    string likeDesc,
    string likeNo,
    string likeYes,
    string rateTitle,
    string rateDesc,
    string rateYes,
    string rateLater,
    string? rateNo,
    string feedbackTitle,
    string feedbackDesc,
    string feedbackYes,
    string feedbackNo,
    string emailSubject,
    string emailStartContent
);
