/*
 * Maps the store's overlay value onto two scene objects.
 */
namespace Pelko.App;

/// <summary>Shows the in-game overlay that the store names.</summary>
public sealed class OverlayRenderer : Component
{
    public required SceneObject m_overlayTimewrap { get; init; }
    public required SceneObject m_overlayPuppet { get; init; }

    protected override void OnStart()
    {
        MainDux.Watch(state => state.overlay).Subscribe(Show).Until(Destroyed);
        Show(Overlay.Disable);
    }

    void Show(Overlay overlay)
    {
        // Both objects are set on every call, so showing one hides the other, and Overlay.Disable
        // hides both.
        m_overlayTimewrap.Active = overlay == Overlay.Timewrap;
        m_overlayPuppet.Active = overlay == Overlay.Puppet;
    }
}
