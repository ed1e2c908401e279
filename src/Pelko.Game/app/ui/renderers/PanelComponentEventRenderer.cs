namespace Pelko.App;

/// <summary>At every publication, tells whether one of its panels is the open one.</summary>
public sealed class PanelComponentEventRenderer : Component
{
    public required Panel.Type[] m_panelTypes { get; init; }
    public Action? m_onPanelActive { get; init; }
    public Action? m_onPanelDesactive { get; init; }

    protected override void OnStart() =>
        MainDux
            .States.Subscribe(state =>
                (m_panelTypes.Contains(state.panel.type) ? m_onPanelActive : m_onPanelDesactive)?.Invoke()
            )
            .Until(Destroyed);
}
