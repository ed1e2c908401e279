namespace Pelko.Art;

/// <summary>Lets its object trail the sideways moves of its parent a little, and roll into them.</summary>
public sealed class Banking : Component
{
    float x;

    protected override void OnEnable() => x = Object.Parent!.Position.X;

    protected override void OnLateUpdate()
    {
        var wanted = Object.Parent!.Position.X;
        x = float.Lerp(x, wanted, Maths.Damp(0.25f));
        var lag = Math.Clamp(wanted - x, -1, 1);
        Object.Placed(x - wanted, 0, 0).Turned(0, 30 * lag, -55 * lag);
    }
}
