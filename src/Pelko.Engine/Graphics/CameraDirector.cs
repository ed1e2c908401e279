namespace Pelko.Engine;

/// <summary>
/// Cuts to the leading virtual camera. The real camera is a child of this object, which leaves its own
/// local pose free for a shake.
/// </summary>
public sealed class CameraDirector : Component
{
    public required Camera Camera { get; init; }

    protected override void OnPresent()
    {
        VirtualCamera? lead = null;
        foreach (var candidate in World.All<VirtualCamera>())
            if (candidate.IsRunning && (lead is null || candidate.Priority > lead.Priority))
                lead = candidate;
        if (lead is null)
            return;

        lead.Track();
        Object.Position = lead.Object.Position;
        Object.Rotation = lead.Object.Rotation;
        Camera.Lens = lead.Lens;
    }
}
