namespace Pelko.Engine;

/// <summary>Follows one press at a time through the interface: a click, or a drag of a scroll view.</summary>
sealed class UIPointer
{
    /// <summary>Canvas units that a press may wander in a scroll view and still be a click.</summary>
    const float DragThreshold = 24;

    long? pressId;
    Button? pressed;
    ScrollView? scroll;
    Vector2 last;

    public Button? Hovered { get; private set; }

    /// <summary>Returns whether the interface lies under the wheel.</summary>
    public static bool Scroll(UIDrawList layout, Vector2 point, float notches)
    {
        var target = layout.HitTest(point);
        target?.Object.FindAbove<ScrollView>()?.Wheel(notches);
        return target is not null;
    }

    /// <summary>Returns whether the interface took the event.</summary>
    public bool Handle(UIDrawList layout, PointerPhase phase, Vector2 point, long id)
    {
        if (phase == PointerPhase.Down)
            return Press(layout.HitTest(point), point, id);
        if (id != pressId)
            return false;

        if (scroll is not null && (scroll.IsHeld || Vector2.Distance(point, last) > DragThreshold))
        {
            scroll.IsHeld = true;
            scroll.Drag(point - last);
            last = point;
        }
        var clicked = scroll is not { IsHeld: true } && layout.HitTest(point) == pressed ? pressed : null;
        pressed?.IsPressed = clicked is not null;

        if (phase != PointerPhase.Move)
            Cancel();
        if (phase == PointerPhase.Up)
            clicked?.Click();
        return true;
    }

    public void Hover(UIDrawList layout, Vector2 point)
    {
        Hovered?.IsHovered = false;
        Hovered = layout.HitTest(point) is Button { Interactable: true } button ? button : null;
        Hovered?.IsHovered = true;
    }

    public void Cancel()
    {
        pressed?.IsPressed = false;
        scroll?.IsHeld = false;
        (pressId, pressed, scroll) = (null, null, null);
    }

    bool Press(InputBlocker? target, Vector2 point, long id)
    {
        if (target is null)
            return false;
        Cancel();
        (pressId, last) = (id, point);
        pressed = target as Button;
        pressed?.IsPressed = true;
        scroll = target.Object.FindAbove<ScrollView>();
        return true;
    }
}
