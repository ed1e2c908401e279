/*
 * Follows the parent's visibility and animates the group's alpha between zero and the value it had
 * at the start.
 */
namespace Pelko.App;

/// <summary>Fades the canvas group beside it in and out with its panel.</summary>
public sealed class OpacityTween : VisibilityFollower
{
    float m_startOpacity;

    public float m_duration { get; init; } = 0.5f;

    CanvasGroup m_caneva => Get<CanvasGroup>();

    protected override void OnStart()
    {
        // Read before the alpha is zeroed, since it is the fade's upper end: a group at 0.8 fades
        // between 0 and 0.8.
        m_startOpacity = m_caneva.Alpha;
        m_caneva.Alpha = 0;
        FollowParent();
    }

    protected override void OnVisibility(bool visible)
    {
        if (IsAtOnce)
        {
            // OnStart left the alpha at zero, so skipping the fade means restoring it here.
            m_caneva.Alpha = m_startOpacity;
            return;
        }
        Animate(
            visible ? 0 : m_startOpacity,
            visible ? m_startOpacity : 0,
            m_duration,
            Ease.QuintInOut,
            alpha => m_caneva.Alpha = alpha
        );
    }
}
