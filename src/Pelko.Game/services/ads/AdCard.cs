/*
 * Plays a pretend video as a countdown and reports it through Happened. Load settles IsLoaded
 * after a short wait, Show uses that up and starts the clock, and OnUpdate runs it down to
 * Rewarded and then Closed. Skip goes to Closed directly, so no reward is raised.
 */
namespace Pelko.Services;

/// <summary>Stands in for an advert network: its "video" is a card of our own with a countdown.</summary>
public sealed class AdCard : Component, IRewardedVideo
{
    /// <summary>
    /// Because of this wait, a load requested by a Rewarded handler reports Loaded only after the
    /// Closed that follows in the same update.
    /// </summary>
    const float LoadSeconds = 0.2f;

    /// <summary>
    /// Doubles as the playing flag: above zero means that a video runs.
    /// </summary>
    float secondsLeft;
    int secondsShown;

    public event Action<VideoEvent, string?>? Happened;

    public required GameObjectVisibility m_gov { get; init; }
    public required Label m_countdown { get; init; }
    public required float m_duration { get; init; }

    public bool IsLoaded { get; private set; }
    public bool IsPlaying => secondsLeft > 0;

    /// <summary>While set, every load fails.</summary>
    public bool IsOutOfOrder { get; set; }

    public void Initialize(Action<string> completed) => completed("ready");

    public void Load(AdRequest request) =>
        AfterUnscaled(
            LoadSeconds,
            () =>
            {
                IsLoaded = !IsOutOfOrder;
                if (IsLoaded)
                    Raise(VideoEvent.Loaded);
                else
                    Raise(VideoEvent.FailedToLoad, "out of order");
            }
        );

    public void Show()
    {
        if (IsPlaying)
            return;
        (IsLoaded, secondsLeft) = (false, m_duration);
        // State and card are set before the events, so a handler already finds IsPlaying true and
        // IsLoaded false.
        ShowTimeLeft();
        m_gov.SetVisible(true);
        Raise(VideoEvent.Opening);
        Raise(VideoEvent.Started);
    }

    /// <summary>Closes the card early, for no reward.</summary>
    public void Skip()
    {
        if (IsPlaying)
            Close();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        secondsLeft -= Time.UnscaledDelta;
        if (IsPlaying)
        {
            ShowTimeLeft();
            return;
        }
        Raise(VideoEvent.Rewarded);
        Close();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (IsPlaying && !hasFocus)
            Raise(VideoEvent.LeavingApplication);
    }

    void ShowTimeLeft()
    {
        // Rounds up, so 4.2 seconds left reads 5 and a running card never reads 0. The label is
        // written only when the whole number changes.
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != secondsShown)
            m_countdown.Text = $"{secondsShown = seconds}";
    }

    void Close()
    {
        // Clears what the last frame overshot, and ends IsPlaying when the video is skipped.
        secondsLeft = 0;
        m_gov.SetVisible(false);
        Raise(VideoEvent.Closed);
    }

    void Raise(VideoEvent happened, string? message = null) => Happened?.Invoke(happened, message);
}
