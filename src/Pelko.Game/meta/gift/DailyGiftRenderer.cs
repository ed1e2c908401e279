/*
 * Follows the dailyGift state and answers it in one of two ways. An open gift gets its cells
 * rebuilt by LayOut, and then the claim button flips into view. A claimed gift plays the claim on
 * the cells that LayOut left in m_todayItem, and the popup's visibility is set after a pause. A
 * state that is neither claimed nor open changes nothing here.
 */
namespace Pelko.Meta;

/// <summary>The daily gift's popup: the week's calendar, with today marked.</summary>
public sealed class DailyGiftRenderer : Component
{
    const float LastDayScale = 0.75f;
    const float ClaimHiddenAngle = 90;

    /// <summary>
    /// A list, because the last day can hold several rewards, and on that day all of them are
    /// today's.
    /// </summary>
    readonly List<DailyGiftItemRenderer> m_todayItem = [];
    Job? m_hide;

    public required Template m_prefabSource { get; init; }
    public required SceneObject m_targetDay1To6 { get; init; }
    public required SceneObject m_targetDay7 { get; init; }
    public required Label m_textDay7 { get; init; }
    public required SceneObject m_buttonClaimTr { get; init; }
    public required GameObjectVisibility m_gov { get; init; }

    /// <summary>Seconds for which a claimed gift stays in view.</summary>
    public float m_claimPause { get; init; } = 1;

    protected override void OnStart() =>
        MainDux.Watch(state => state.dailyGift).Subscribe(Show).Until(Disabled);

    void Show(DailyGift gift)
    {
        // Tested before open, since a gift that is both would otherwise be laid out again and lose
        // the cells that are to animate.
        if (gift.claim)
        {
            m_todayItem.ForEach(item => item.AnimateClaim());
            m_hide = After(m_claimPause, () => m_gov.SetVisible(gift.open));
        }
        else if (gift.open)
        {
            // A hide still pending from an earlier claim would apply that gift's open flag to the
            // popup now being shown.
            m_hide?.Dispose();
            m_gov.SetVisible(true);
            LayOut(gift);

            // The button waits edge-on, out of reach, until it turns into view.
            m_buttonClaimTr.Turned(ClaimHiddenAngle, 0, 0);
            // Today's stamp ends after 3.5 + 1 = 4.5 seconds, so the button starts to turn half a
            // second later.
            Animate(
                ClaimHiddenAngle,
                0,
                1,
                Ease.CubicOut,
                angle => m_buttonClaimTr.Turned(angle, 0, 0),
                delay: 5,
                key: "flip"
            );
        }
    }

    void LayOut(DailyGift gift)
    {
        const int lastDay = DailyGiftService.Days;
        m_todayItem.Clear();
        YbUtil.DestoryChildren(m_targetDay1To6);
        YbUtil.DestoryChildren(m_targetDay7);
        // Days count from 1 and contents from 0, so day 3 reads allContents[2]. Just the first
        // resource of these days is shown, and each needs at least one.
        for (var day = 1; day < lastDay; day++)
            AddItem(m_targetDay1To6, gift.allContents[day - 1][0], day);
        foreach (var resource in gift.allContents[lastDay - 1])
            AddItem(m_targetDay7, resource, lastDay).Scaled(LastDayScale);
        m_textDay7.Text = TranslationHelper.GetGiftDay(lastDay);

        SceneObject AddItem(SceneObject parent, PurchasableResource resource, int day)
        {
            var item = m_prefabSource().Spawn(parent).Get<DailyGiftItemRenderer>();
            item.SetData(resource, day, gift.todayRewardDay);
            if (day == gift.todayRewardDay)
                m_todayItem.Add(item);
            return item.Object;
        }
    }
}
