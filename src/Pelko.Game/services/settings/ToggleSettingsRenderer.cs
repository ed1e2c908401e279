namespace Pelko.Services;

/// <summary>Colours the image of its object by one toggle of the settings.</summary>
public sealed class ToggleSettingsRenderer : Component
{
    public required Settings.Type type { get; init; }
    public required Color active { get; init; }
    public required Color unActive { get; init; }

    protected override void OnStart()
    {
        var image = Get<Image>();
        MainDux
            .Watch(state => state.settings.isToggleActive(type))
            .Subscribe(isOn => image.Color = isOn ? active : unActive)
            .Until(Destroyed);
    }
}
