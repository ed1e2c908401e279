/*
 * Tracks the fingers that are down and publishes what they do through the shared gesture streams.
 * Handle takes one pointer event at a time and passes it to Press, Move or Release, whose reports
 * depend on how many fingers are down and whether the touch has dragged. ReportHeld runs apart
 * from the events and repeats the state of fingers that may be resting. The wheel keeps no touch
 * and publishes its pinch at once.
 */
namespace Pelko.Engine;

/// <summary>Turns pointer events into <see cref="Gestures"/>.</summary>
sealed class GestureRecognizer
{
    /// <summary>How far a finger must go to swipe, as a share of the window's shorter side.</summary>
    const float SwipeShare = 0.04f;

    /// <summary>How far one notch of the wheel parts the fingers, as a share of the window's height.</summary>
    const float PinchPerNotch = 0.1f;

    readonly List<Touch> touches = [];

    static Gestures.GestureStreams Streams => Gestures.Streams;

    public static void Wheel(Vector2 cursor, float notches)
    {
        // The starting distance is the window's height, so the held distance divided by it is the
        // zoom: at a height of 1000, two notches give 1000, then 1200.
        var pinch = new Gesture(cursor, cursor, Fingers: 2) { Distance = Screen.Height };
        Streams.PinchStart.OnNext(pinch);
        Streams.PinchHeld.OnNext(pinch with { Distance = Screen.Height * (1 + notches * PinchPerNotch) });
    }

    public void Handle(PointerPhase phase, Vector2 position, long id)
    {
        var touch = Find(id);
        if (phase == PointerPhase.Down)
        {
            // A repeated Down for an id drops the old touch without a release; for a new id there
            // is nothing to remove.
            touches.Remove(touch!);
            Press(new Touch(id, position));
        }
        else if (touch is not null)
        {
            // Moving first lets the release report the final position and keeps a late drag from
            // ending as a tap. Removal comes last, so the release still counts its own finger.
            if (phase != PointerPhase.Cancel)
                Move(touch, position);
            if (phase == PointerPhase.Up)
                Release(touch);
            if (phase != PointerPhase.Move)
                touches.Remove(touch);
        }
    }

    public void ReportHeld()
    {
        if (touches.Count > 0)
            Streams.TouchHeld.OnNext(Report(touches[0]));
        if (touches.Count == 2)
            Streams.PinchHeld.OnNext(Report(touches[0]));
    }

    public void CancelAll() => touches.Clear();

    Touch? Find(long id)
    {
        foreach (var touch in touches)
            if (touch.Id == id)
                return touch;
        return null;
    }

    void Press(Touch touch)
    {
        touches.Add(touch);
        if (touches.Count == 1)
        {
            Streams.TouchStart.OnNext(Report(touch));
            return;
        }
        // Once two fingers have met, neither can end as a tap or start a swipe, even after the
        // other lifts.
        foreach (var finger in touches)
            finger.HasDragged = true;
        if (touches.Count == 2)
            Streams.PinchStart.OnNext(Report(touches[0]));
    }

    void Move(Touch touch, Vector2 position)
    {
        if (position == touch.Position)
            return;
        touch.Position = position;
        if (touches.Count > 1)
            return;

        // The heading is taken from a point that trails the finger, which steadies a shaky hand and
        // still follows a turn in mid-drag.
        var reach = SwipeShare * MathF.Min(Screen.Width, Screen.Height);
        var lead = position - touch.Trail;
        if (lead.Length() >= reach)
        {
            // With a shorter side of 500, reach is 20: a move of 25 to the right leaves the trail
            // 20 behind the finger, so the next pixel onward reports again.
            touch.Trail = position - Vector2.Normalize(lead) * reach;
            touch.Angle = float.RadiansToDegrees(MathF.Atan2(lead.Y, lead.X));
            if (!touch.HasDragged)
            {
                touch.HasDragged = true;
                Streams.SwipeStart.OnNext(Report(touch));
            }
            Streams.Swipe.OnNext(Report(touch));
        }
    }

    void Release(Touch touch)
    {
        Streams.TouchReleased.OnNext(Report(touch));
        if (!touch.HasDragged)
            Streams.Tap.OnNext(Report(touch));
    }

    Gesture Report(Touch touch) =>
        new(touch.Position, touch.Start, touches.Count)
        {
            Angle = touch.Angle,
            HasDragged = touch.HasDragged,
            Distance = touches.Count == 2 ? Vector2.Distance(touches[0].Position, touches[1].Position) : 0,
        };

    sealed class Touch(long id, Vector2 start)
    {
        public long Id { get; } = id;
        public Vector2 Start { get; } = start;
        public Vector2 Position { get; set; } = start;
        public Vector2 Trail { get; set; } = start;
        public float Angle { get; set; }
        public bool HasDragged { get; set; }
    }
}
