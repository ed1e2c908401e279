namespace Pelko.Meta;

/// <summary>Brings the camera over, then grows its object from nothing.</summary>
public sealed class RoomTweenScale : RoomTweenBase
{
    const float LookSeconds = 4;
    const float Delay = 0.5f;

    static readonly Vector3 m_offset = new(0, 0, -5);

    protected override void Appear()
    {
        CameraTargetController.Instance.Move(Object.Position + m_offset);
        VirtualCameraTargetSwitch.Instance.SetTarget(Object, LookSeconds);
        Object.Scaled(0);
        Animate(0, 1, m_duration, Ease.CubicIn, scale => Object.Scaled(scale), m_onArrived, Delay);
    }
}
