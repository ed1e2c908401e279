namespace Pelko.App;

/// <summary>Enables, or else disables, some components while one of its panels is open.</summary>
public sealed class PanelComponentToggleRenderer : Component
{
    public required Panel.Type[] m_panelTypes { get; init; }
    public required Component[] m_components { get; init; }
    public required bool m_enableComponent { get; init; }

    protected override void OnStart() =>
        MainDux.States.Subscribe(state => Toggle(state.panel.type)).Until(Destroyed);

    void Toggle(Panel.Type open)
    {
        foreach (var component in m_components)
            component.Enabled = m_panelTypes.Contains(open) == m_enableComponent;
    }
}
