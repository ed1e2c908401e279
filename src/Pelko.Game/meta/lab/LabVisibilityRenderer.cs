/*
 * Compares two inputs that arrive separately: the score, and the Lab's state, from which
 * FindMinPrice works out a price over several frames. UpdateBadge reads the latest of both from
 * fields, so either may come first. The Lab subscription is renewed at each enabling, which also
 * renews the price.
 */
namespace Pelko.Meta;

/// <summary>Lights the badge on the Lab's door while the score exceeds the price of the cheapest next item.</summary>
public sealed class LabVisibilityRenderer : Component
{
    int m_minPrice;
    int m_lastScore = -1;

    public required SceneObject m_image { get; init; }

    /// <summary>Answers "active".</summary>
    public required Animator m_hightlightAnimator { get; init; }

    protected override void OnStart() =>
        MainDux.Watch(state => state.score.amount).Subscribe(FollowScore).Until(Destroyed);

    protected override void OnEnable() => RoomService.state.Subscribe(FollowLab).Until(Disabled);

    void FollowScore(int score)
    {
        m_lastScore = score;
        UpdateBadge();
    }

    void FollowLab(RoomState state)
    {
        StartRoutine(FindMinPrice(state));
        // The price is not ready yet here; the second gives the routine's five one-frame waits
        // time to pass.
        After(1, UpdateBadge).Until(Disabled);
    }

    // One step a frame, so that no frame does it all.
    IEnumerable<Wait> FindMinPrice(RoomState state)
    {
        yield return Wait.Frame;
        var prices = new RoomPriceCalculator(state.m_items.Values);
        yield return Wait.Frame;
        // Copied once, because the flags change in place between frames. Floor and weight thus
        // come from the same set, and weight has a value whenever floor has.
        var locked = state.m_items.Values.Where(item => !item.isUnlocked).ToArray();
        yield return Wait.Frame;
        // The nullable cast gives null instead of an exception when nothing is locked, and the
        // price becomes 0.
        var floor = locked.Min(item => (int?)item.floor);
        yield return Wait.Frame;
        var weight = locked.Where(item => item.floor == floor).Min(item => (int?)item.priceGroup);
        yield return Wait.Frame;
        m_minPrice = floor is null ? 0 : prices.GetPrice(floor.Value) * weight!.Value;
    }

    void UpdateBadge()
    {
        // At a price of 80, a score of 80 stays dark and 81 lights the badge. A price of 0 keeps
        // it dark.
        var isLit = m_lastScore > m_minPrice && m_minPrice > 0;
        if (isLit)
            UserService.LabReachMinScorePoint.Set(1);
        m_hightlightAnimator.SetBool("active", isLit);
        m_image.Active = isLit;
    }
}
