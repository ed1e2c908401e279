namespace Pelko.Levels;

/// <summary>Tells the auto-zoom beside it how much of the window the screen over the board takes.</summary>
public sealed class BoardFraming : Component
{
    /// <summary>Canvas units, by panel. Any other panel leaves the board as it is.</summary>
    public required Dictionary<Panel.Type, (float Top, float Bottom)> margins { get; init; }

    protected override void OnStart() =>
        MainDux
            .Watch(state => state.panel.type)
            .Where(margins.ContainsKey)
            .Subscribe(panel => Get<VirtualCameraAutoZoom>().Margins = margins[panel])
            .Until(Destroyed);
}
