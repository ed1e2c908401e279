using R3;

namespace Pelko.Engine;

/// <summary>Makes its object's rectangle clickable. Disabled, it still stops presses but answers none.</summary>
public sealed class Button : InputBlocker
{
    readonly Subject<Unit> clicks = new();

    public Observable<Unit> Clicked => clicks;
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    /// <summary>Adds a handler for the button's whole life, and returns the button.</summary>
    public Button OnClick(Action action)
    {
        clicks.Subscribe(action, static (_, handler) => handler());
        return this;
    }

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);

    internal void Click()
    {
        if (Interactable && IsRunning)
            clicks.OnNext(Unit.Default);
    }
}
