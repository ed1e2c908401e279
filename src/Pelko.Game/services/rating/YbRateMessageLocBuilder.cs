using static Pelko.Services.TranslationHelper;

namespace Pelko.Services;

/// <summary>Supplies the texts of the rating prompt.</summary>
public interface IYbRateMessageBuilder
{
    YbRateMessage GetRateMessage();
}

/// <summary>Takes the texts of the rating prompt from the current language.</summary>
public sealed class YbRateMessageLocBuilder : IYbRateMessageBuilder
{
    public YbRateMessage GetRateMessage() =>
        new(
            Text("rate.likeTitle"),
            Text("rate.likeDesc"),
            Text("rate.likeNo"),
            Text("rate.likeYes"),
            Text("rate.rateTitle"),
            Text("rate.rateDesc"),
            Text("rate.rateYes"),
            Text("rate.rateLater"),
            T("rate.rateNo"),
            Text("rate.feedbackTitle"),
            Text("rate.feedbackDesc"),
            Text("rate.feedbackYes"),
            Text("rate.feedbackNo"),
            Text("rate.emailSubject"),
            Text("rate.emailStartContent")
        );
}
