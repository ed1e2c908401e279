namespace Pelko.Engine;

/// <summary>Shows the state of the button beside it: its face rises, sinks or dims.</summary>
public sealed class ButtonLook : Component
{
    float lift;

    public required SceneObject Face { get; init; }

    /// <summary>How far the face sinks under a press, in canvas units.</summary>
    public float Travel { get; init; } = 10;

    /// <summary>Faded while the button is disabled; none when something else dims it.</summary>
    public CanvasGroup? Dimmed { get; init; }

    protected override void OnPresent()
    {
        var button = Get<Button>();
        var target = button switch
        {
            { Interactable: false } => 0,
            { IsPressed: true } => -Travel,
            { IsHovered: true } => Travel * 0.4f,
            _ => 0,
        };
        lift = MathF.Abs(target - lift) < 0.05f ? target : Maths.Lerp(lift, target, 28 * Time.UnscaledDelta);
        Face.LocalPosition = new Vector3(0, lift, 0);
        Dimmed?.Alpha = button.Interactable ? 1 : 0.55f;
    }
}
