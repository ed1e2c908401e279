/*
 * Fills one cell of the calendar and gives it a past, present or future look by comparing its day
 * with the reward day. SetData sets the resting look, and for today's cell also queues a delayed
 * tween that stamps the check mark. AnimateClaim later fades that cell's circle to the taken
 * colour. Both tweens are kept in m_tweens, so that CompleteTweens can finish them before the
 * claim starts or when the cell is disabled.
 */
namespace Pelko.Meta;

/// <summary>One reward of the daily gift's calendar.</summary>
public sealed class DailyGiftItemRenderer : Component
{
    const float TodayDelay = 3.5f;

    readonly List<Tween> m_tweens = [];

    public required Color m_takedColor { get; init; }
    public required Color m_startColor { get; init; }
    public required Color m_todayColor { get; init; }
    public required Label m_day { get; init; }
    public required Label m_amount { get; init; }
    public required Image m_bgCircle { get; init; }
    public required Image m_icon { get; init; }
    public required CanvasGroup m_checkMarkCanvasGroup { get; init; }

    /// <summary>Points today's reward out from the first moment.</summary>
    public required SceneObject m_todayMark { get; init; }

    public void SetData(PurchasableResource resource, int day, int rewardDay)
    {
        // The seventh day hides this label, because the popup has one caption for all of that
        // day's rewards.
        m_day.Object.Active = day < DailyGiftService.Days;
        m_day.Text = (day - rewardDay) switch
        {
            0 => TranslationHelper.GetGiftToday,
            1 => TranslationHelper.GetGiftTomorrow,
            _ => TranslationHelper.GetGiftDay(day),
        };
        m_icon.Sprite = GameSettingsService.GetBoosterSprite(resource.name);
        m_amount.Text = resource.PrintableAmount();
        // With rewardDay 3, days 1 and 2 are coloured as taken and checked, while day 3 starts
        // with the colour and empty check of day 4 until Stamp runs.
        m_bgCircle.Color = day < rewardDay ? m_takedColor : m_startColor;
        m_checkMarkCanvasGroup.Alpha = day < rewardDay ? 1 : 0;
        m_todayMark.Active = day == rewardDay;
        if (day == rewardDay)
            m_tweens.Add(Animate(0f, 1f, 1, Ease.CubicIn, Stamp, delay: TodayDelay));
    }

    public void AnimateClaim()
    {
        // After an early claim the stamp would still be running, and two tweens would write the
        // circle's colour.
        CompleteTweens();
        m_tweens.Add(Animate(m_todayColor, m_takedColor, 1, Ease.CubicIn, color => m_bgCircle.Color = color));
    }

    protected override void OnDisable() => CompleteTweens();

    void Stamp(float progress)
    {
        m_bgCircle.Color = Color.Lerp(m_startColor, m_todayColor, progress);
        m_checkMarkCanvasGroup.Alpha = progress;
        // The mark shrinks from scale 5 to 1, passing 3 at progress 0.5.
        m_checkMarkCanvasGroup.Object.Scaled(float.Lerp(5, 1, progress));
    }

    void CompleteTweens()
    {
        m_tweens.ForEach(tween => tween.Complete());
        m_tweens.Clear();
    }
}
