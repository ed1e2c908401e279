namespace Pelko.App;

/// <summary>Flies its object to a target when its panel hides. It does not come back by itself.</summary>
public sealed class CurveMovingTween : VisibilityFollower
{
    public SceneObject? m_endTarget { get; set; }
    public required float m_duration { get; init; }

    protected override void OnStart() => FollowParent();

    protected override void OnVisibility(bool visible)
    {
        if (!visible && m_endTarget is { IsDestroyed: false })
            Animate(
                Object.Position,
                m_endTarget.Position,
                m_duration,
                Ease.SineInOut,
                position => Object.Position = position
            );
    }
}
