namespace Pelko.Meta;

/// <summary>Shows or hides one object of the Lab with all that it carries.</summary>
public sealed class RoomVisibilityController : Component
{
    public bool m_isActive { get; private set; } = true;

    public void SetActive(bool act)
    {
        if (act == m_isActive)
            return;
        m_isActive = act;
        Get<MeshRenderer>().Enabled = act;
        foreach (var child in Object.Children)
            child.Active = act;

        // What a cloud save unlocks while the Lab is closed is simply there on the next visit.
        if (IsRunning)
            Object.Find<RoomTweenBase>()?.SetVisibility(act);
    }
}
