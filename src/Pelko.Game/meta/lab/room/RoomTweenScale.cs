namespace Pelko.Meta;

/// <summary>Brings the camera over, then grows its object from nothing.</summary>
public sealed class RoomTweenScale : RoomTweenBase
{
    const float LookSeconds = 4;
    const float Delay = 0.5f;

    /// <summary>The camera heads for this point in front of what it is to show.</summary>
    public static readonly Vector3 m_offset = new(0, 0, -5);

    public static void BringCameraTo(Vector3 point) => CameraTargetController.Instance.Move(point + m_offset);

    /// <summary>
    /// What the camera turns to; the object itself when none. A point level with the object in the middle of
    /// its room shows the object without cutting off the room.
    /// </summary>
    public SceneObject? m_focus { get; init; }

    protected override void Appear()
    {
        var focus = m_focus ?? Object;
        BringCameraTo(focus.Position);
        VirtualCameraTargetSwitch.Instance.SetTarget(focus, LookSeconds);
        Object.Scaled(0);
        Animate(0, 1, m_duration, Ease.CubicIn, scale => Object.Scaled(scale), m_onArrived, Delay);
    }
}
