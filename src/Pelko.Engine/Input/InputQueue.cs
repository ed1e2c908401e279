namespace Pelko.Engine;

/// <summary>What a pointer did.</summary>
public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The press is taken back: no click and no release follow.</summary>
    Cancel,
}

/// <summary>
/// Takes a host's input between frames and plays it, in order, at the start of the next: first to the
/// interface, then to the gestures when the interface did not take the press.
/// </summary>
public sealed class InputQueue
{
    readonly List<(PointerPhase Phase, Vector2 Position, long Id)> pointers = [];
    readonly UIPointer ui = new();
    readonly GestureRecognizer gestures = new();
    Vector2 cursor = new(-1);
    float wheel;
    bool backPending;

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Whether the cursor rests on something that can be clicked.</summary>
    public bool IsOverButton => ui.Hovered is not null;

    /// <summary>The position is in pixels from the bottom left; each finger has an id of its own.</summary>
    public void Pointer(PointerPhase phase, Vector2 position, long id = 0) =>
        pointers.Add((phase, position, id));

    /// <summary>Positive notches roll away from the user.</summary>
    public void Wheel(float notches) => wheel += notches;

    public void Back() => backPending = true;

    internal void CancelPointers()
    {
        pointers.Clear();
        ui.Cancel();
        gestures.CancelAll();
    }

    internal void Dispatch(UIDrawList layout)
    {
        (BackPressed, backPending) = (backPending, false);

        for (var i = 0; i < pointers.Count; i++)
        {
            var (phase, position, id) = pointers[i];
            cursor = position;
            var taken = ui.Handle(layout, phase, Canvas.FromScreen(position), id);
            if (phase != PointerPhase.Down || !taken || Gestures.ReportOverInterface)
                gestures.Handle(phase, position, id);
        }
        pointers.Clear();

        if (wheel != 0 && !UIPointer.Scroll(layout, Canvas.FromScreen(cursor), wheel))
            GestureRecognizer.Wheel(cursor, wheel);
        wheel = 0;

        ui.Hover(layout, Canvas.FromScreen(cursor));
        gestures.ReportHeld();
    }
}
