/*
 * Slides an object between its resting position and a place off to one side. OnStart records the
 * first and moves the object to the second; after that OnVisibility animates between them, called
 * through the base class when the followed panel changes, or by SetVisible.
 */
namespace Pelko.App;

/// <summary>The way that a slide travels.</summary>
public enum TweenDirection
{
    up,
    right,
    down,
    left,
}

/// <summary>Slides its object in and out.</summary>
public sealed class UIPanelTween : VisibilityFollower
{
    Vector3 m_startPosition;
    bool m_isReady;
    bool m_readyShow;

    public TweenDirection m_showDirection { get; init; }
    public TweenDirection m_hideDirection { get; init; }
    public bool m_linkWithParent { get; init; } = true;

    /// <summary>In screen sizes.</summary>
    public float m_distance { get; init; } = 1;
    public float m_duration { get; init; } = 0.75f;

    Vector3 HiddenPosition => m_startPosition + Offset(m_hideDirection);

    /// <summary>
    /// Until OnStart has recorded a resting position there is nothing to slide to, so an early call
    /// is only stored and OnStart acts on it.
    /// </summary>
    public void SetVisible(bool v, bool force = false)
    {
        if (!m_isReady)
            m_readyShow = v;
        else if (force && !v)
            Object.LocalPosition = HiddenPosition;
        else
            OnVisibility(v);
    }

    protected override void OnStart()
    {
        // Read before the object is moved, because HiddenPosition is reckoned from it.
        m_startPosition = Object.LocalPosition;
        Object.LocalPosition = HiddenPosition;
        m_isReady = !m_linkWithParent || FollowParent();
        if (m_isReady && m_readyShow)
            OnVisibility(true);
    }

    protected override void OnVisibility(bool visible)
    {
        if (IsAtOnce)
        {
            Object.LocalPosition = m_startPosition;
            return;
        }
        // A show starts one offset behind the resting position, so with up the object rises in
        // from below; a hide leaves along its own direction.
        Animate(
            visible ? m_startPosition - Offset(m_showDirection) : m_startPosition,
            visible ? m_startPosition : HiddenPosition,
            m_duration,
            Ease.QuintInOut,
            position => Object.LocalPosition = position
        );
    }

    /// <summary>
    /// The unit vector keeps one axis of the canvas size: 1080 by 1920 at distance 1 gives (-1080,
    /// 0, 0) for left.
    /// </summary>
    Vector3 Offset(TweenDirection direction) =>
        new Vector3(Canvas.Size * m_distance, 0)
        * direction switch
        {
            TweenDirection.up => Vector3.UnitY,
            TweenDirection.right => Vector3.UnitX,
            TweenDirection.down => -Vector3.UnitY,
            TweenDirection.left => -Vector3.UnitX,
            _ => throw new InvalidOperationException("direction not handled"),
        };
}
