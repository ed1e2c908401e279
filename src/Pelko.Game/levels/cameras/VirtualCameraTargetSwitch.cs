namespace Pelko.Levels;

/// <summary>Has the Lab's viewpoint look at an object for a while.</summary>
public sealed class VirtualCameraTargetSwitch : Singleton<VirtualCameraTargetSwitch>
{
    public required VirtualCamera m_vCamera { get; init; }
    public required SceneObject? m_defaultTarget { get; init; }

    /// <summary>Every call restores the default target when its own time is up, whatever came after it.</summary>
    public void SetTarget(SceneObject transform, float duration)
    {
        m_vCamera.LookAt = transform;
        After(duration, Release);
    }

    /// <summary>Looks at the default target again.</summary>
    public void Release() => m_vCamera.LookAt = m_defaultTarget;
}
