namespace Pelko.App;

/// <summary>Opens the HUD once when the animation state that carries it has nearly played out.</summary>
public sealed class UIShowLevelBehaviour : StateBehaviour
{
    bool switched;

    public float switchAt { get; init; } = 0.999f;

    public override void OnStateEnter() => switched = false;

    public override void OnStateUpdate(float normalizedTime)
    {
        if (switched || normalizedTime <= switchAt)
            return;
        switched = true;
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.HUD));
    }
}
