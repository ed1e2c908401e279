namespace Pelko.App;

/// <summary>Shows the panel beside it while its type is the open one.</summary>
public sealed class PanelRenderer : Component
{
    public required Panel.Type m_panelType { get; init; }

    protected override void OnStart()
    {
        // The panel open when the game starts comes with the scene's first frame, rather than after it.
        if (MainDux.State.panel.type == m_panelType)
            Get<GameObjectVisibility>().ShowAtOnce();
        MainDux
            .States.Subscribe(state =>
                Get<GameObjectVisibility>().SetVisible(state.panel.type == m_panelType)
            )
            .Until(Destroyed);
    }
}
