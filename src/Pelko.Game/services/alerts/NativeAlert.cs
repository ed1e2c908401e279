namespace Pelko.Services;

/// <summary>A question in the platform's manner, with up to three answers.</summary>
public sealed record NativeAlert(string Title, string Message)
{
    public Answer? Positive { get; init; }
    public Answer? Neutral { get; init; }
    public Answer? Negative { get; init; }

    /// <summary>Runs when the alert is closed without an answer.</summary>
    public Action? OnDismiss { get; init; }
    public bool IsPositivePreferred { get; init; }

    public void Show() => NativeAlertView.Instance.Enqueue(this);

    /// <summary>A button of an alert.</summary>
    public sealed record Answer(string Text, Action? OnChosen = null);
}
