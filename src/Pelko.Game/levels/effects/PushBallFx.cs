namespace Pelko.Levels;

/// <summary>The ball that shoots off the hero in the direction of a push.</summary>
public sealed class PushBallFx : Singleton<PushBallFx>
{
    public required SceneObject m_tr { get; init; }

    public void Move(Vector3 start, Vector3 end, float duration)
    {
        m_tr.Position = start;
        m_tr.LookAt(end);
        m_tr.Active = true;
        Animate(start, end, duration, Ease.QuadIn, at => m_tr.Position = at, () => m_tr.Active = false);
    }
}
