namespace Pelko.Meta;

/// <summary>Switches a button's animation on and off.</summary>
public sealed class ConsumableButtonAnimator : Component
{
    public required Animator anim { get; init; }

    public void run() => anim.Enabled = true;

    public void stop() => anim.Enabled = false;
}
