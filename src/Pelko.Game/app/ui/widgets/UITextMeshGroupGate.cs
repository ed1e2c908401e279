namespace Pelko.App;

/// <summary>Two numbers back to back, for an animation that turns one into the other.</summary>
public sealed class UITextMeshGroupGate : Component
{
    public required UITextMeshGroup front { get; init; }
    public required UITextMeshGroup back { get; init; }
    public int frontNumber { get; set; } = 1;
    public int backNumber { get; set; } = 2;
    public bool isRevers { get; set; }

    /// <summary>Asks for the two numbers to be shown at the next frame.</summary>
    public bool sync { get; set; }

    public void HideBack() => back.Object.Active = false;

    public void SwapLeft() => front.number = back.number;

    public void SwapRight() => back.number = front.number;

    protected override void OnUpdate()
    {
        if (!sync)
            return;
        sync = false;
        back.Object.Active = true;
        (front.number, back.number) = isRevers ? (backNumber, frontNumber) : (frontNumber, backNumber);
    }
}
