namespace Pelko.DevTools;

/// <summary>Shows its interface objects one at a time, in turn.</summary>
public sealed class TestUI : Component
{
    int index;

    public required SceneObject[] ui { get; init; }

    public void change()
    {
        var shown = ui[index++ % ui.Length];
        foreach (var candidate in ui)
            candidate.Active = candidate == shown;
    }
}
