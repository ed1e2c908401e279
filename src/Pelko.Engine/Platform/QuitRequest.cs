namespace Pelko.Engine;

/// <summary>The player asks to quit, as by closing the window. What must ask the player first holds it.</summary>
public sealed class QuitRequest
{
    public bool IsHeld { get; private set; }

    /// <summary>Keeps the game running; whoever holds it quits later with <see cref="Device.Quit"/>.</summary>
    public void Hold() => IsHeld = true;
}
