namespace Pelko.App;

/// <summary>Puts the canvas beside it in camera space while the Lab is open.</summary>
public sealed class CanvasTypeSwitchRenderer : Component
{
    protected override void OnStart() =>
        MainDux
            .Subject.Subscribe(state => Get<Canvas>().InCameraSpace = state.panel.type == Panel.Type.LAB)
            .Until(Destroyed);
}
