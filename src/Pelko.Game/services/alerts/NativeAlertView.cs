/*
 * Shows one alert at a time and keeps the others in a queue. A button or Dismiss leads to Close,
 * which hides the window and then runs the chosen handler. ShowNext, registered as the window's
 * close callback, then takes the next alert, so the queue moves on only through closing.
 */
namespace Pelko.Services;

/// <summary>Draws native alerts in the window, each after the one before has gone.</summary>
public sealed class NativeAlertView : Singleton<NativeAlertView>
{
    readonly Queue<NativeAlert> waiting = new();
    /// <summary>
    /// Null means that nothing is on show. TryDequeue resets it to null once the queue is empty,
    /// which lets the next Enqueue show its alert at once.
    /// </summary>
    NativeAlert? shown;

    public required GameObjectVisibility m_gov { get; init; }
    public required Label m_title { get; init; }
    public required Label m_message { get; init; }
    public required AnswerButton m_positive { get; init; }
    public required AnswerButton m_neutral { get; init; }
    public required AnswerButton m_negative { get; init; }
    public required Image m_positiveFace { get; init; }
    public required Color m_preferredColor { get; init; }
    public required Color m_positiveColor { get; init; }

    public void Enqueue(NativeAlert alert)
    {
        waiting.Enqueue(alert);
        if (shown is null)
            ShowNext();
    }

    public void Dismiss() => Close(shown?.OnDismiss);

    protected override void OnCreate()
    {
        m_gov.SetOnClose(ShowNext);
        // The handler is read before Close hides anything, so it belongs to the answered alert
        // even if ShowNext replaces shown during the hiding.
        UIUtil.GetClickObserver(m_positive.button, () => Close(shown?.Positive?.OnChosen));
        UIUtil.GetClickObserver(m_neutral.button, () => Close(shown?.Neutral?.OnChosen));
        UIUtil.GetClickObserver(m_negative.button, () => Close(shown?.Negative?.OnChosen));
    }

    void ShowNext()
    {
        if (!waiting.TryDequeue(out shown))
            return;
        (m_title.Text, m_message.Text) = (shown.Title, shown.Message);
        m_positive.Offer(shown.Positive);
        m_neutral.Offer(shown.Neutral);
        m_negative.Offer(shown.Negative);
        m_positiveFace.Color = shown.IsPositivePreferred ? m_preferredColor : m_positiveColor;
        m_gov.SetVisible(true);
    }

    void Close(Action? handler)
    {
        // A second click after the window has been hidden must not run a handler again.
        if (!m_gov.isVisible)
            return;
        m_gov.SetVisible(false);
        handler?.Invoke();
    }

    /// <summary>The button of one kind of answer; it is hidden when an alert has no such answer.</summary>
    public sealed record AnswerButton(SceneObject button, Label label)
    {
        internal void Offer(NativeAlert.Answer? answer) =>
            (button.Active, label.Text) = (answer is not null, answer?.Text ?? "");
    }
}
