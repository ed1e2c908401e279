namespace Pelko.Engine;

/// <summary>Shows the state of the button beside it: its face rises to the cursor, sinks under a press and lies flat when disabled.</summary>
public sealed class ButtonLook : Component
{
    float lift;

    public required SceneObject Face { get; init; }

    /// <summary>How far the face sinks under a press, in canvas units.</summary>
    public float Travel { get; init; } = 10;

    /// <summary>The side that shows under the face. It follows the face's colour, multiplied by the tint.</summary>
    public required Image Edge { get; init; }
    public Color EdgeTint { get; init; }

    protected override void OnPresent()
    {
        var button = Get<Button>();
        var target = button switch
        {
            { Interactable: false } => -Travel * 0.7f,
            { IsPressed: true } => -Travel,
            { IsHovered: true } => Travel * 0.4f,
            _ => 0,
        };
        lift = MathF.Abs(target - lift) < 0.05f ? target : Maths.Lerp(lift, target, 28 * Time.UnscaledDelta);
        Face.LocalPosition = new Vector3(0, lift, 0);
        Edge.Color = Face.Get<Image>().Color * EdgeTint;
    }
}
