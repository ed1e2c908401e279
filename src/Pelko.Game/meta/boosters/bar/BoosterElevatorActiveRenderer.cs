namespace Pelko.Meta;

/// <summary>Keeps the elevator booster's button usable only while there is an elevator to lower.</summary>
public sealed class BoosterElevatorActiveRenderer : Component
{
    public required Button button { get; init; }
    public required CanvasGroup m_canvasGroup { get; init; }

    protected override void OnStart()
    {
        Refresh();
        Every(0.25f, Refresh);
    }

    void Refresh()
    {
        button.Interactable = Array.Exists(
            WorldContext.Instance.elevators,
            static elevator => elevator.isReadyForBooster
        );
        m_canvasGroup.Alpha = button.Interactable ? 1 : 0.5f;
    }
}
