/*
 * Follows one bonus in the store and passes its end time to the countdown. The store announces
 * grants but not the passing of time, so a check every second hides the badge once the end is
 * reached.
 */
namespace Pelko.Meta;

/// <summary>The badge of one kind of unlimited time: on screen, and in its layout, only while that runs.</summary>
public sealed class TimeUnlimitedBonusRenderer : Component
{
    /// <summary>
    /// Before the first bonus arrives this is the earliest possible date, so a check hides the
    /// badge.
    /// </summary>
    DateTime m_hideAt;

    public required PurchasableResource.Name m_boosterName { get; init; }
    public required GameObjectVisibility m_gov { get; init; }
    public required ExpireBonusRenderer m_expire { get; init; }
    public required UIRect m_layoutElement { get; init; }

    public void ActiveToogle(bool visible) => m_gov.SetVisible(visible);

    protected override void OnEnable() => Every(1, HideIfOver).Until(Disabled);

    protected override void OnStart()
    {
        // Starts out of the layout; the visibility callbacks then give the space back on opening
        // and release it on closing.
        m_layoutElement.IgnoreLayout = true;
        m_gov.SetOnOpen(() => m_layoutElement.IgnoreLayout = false);
        m_gov.SetOnClose(() => m_layoutElement.IgnoreLayout = true);
        MainDux.Watch(state => state.timeUnlimitedBooster[m_boosterName]).Subscribe(Show).Until(Destroyed);
    }

    void Show(TimeUnlimitedService.ExpireState bonus)
    {
        m_hideAt = bonus.expireAt;
        m_expire.SetData(bonus.expireAt);
        ActiveToogle(bonus.isActive);
    }

    void HideIfOver()
    {
        if (m_hideAt <= YbDate.UtcNow)
            ActiveToogle(false);
    }
}
