using R3;

namespace Pelko.Engine;

/// <summary>One report of a gesture; positions are screen pixels.</summary>
public readonly record struct Gesture(Vector2 Position, Vector2 StartPosition, int Fingers = 1)
{
    /// <summary>A swipe's latest heading in degrees, -180 to 180: 0 is rightward, 90 upward.</summary>
    public float Angle { get; init; }

    /// <summary>Pixels between the two fingers of a pinch.</summary>
    public float Distance { get; init; }

    /// <summary>The touch has moved far enough to be a swipe, or was part of a pinch.</summary>
    public bool HasDragged { get; init; }
}

/// <summary>The gestures made outside the interface. The mouse is a finger and its wheel a pinch.</summary>
public static class Gestures
{
    public static Observable<Gesture> TouchStart => Streams.TouchStart;

    /// <summary>Every frame while a finger is down.</summary>
    public static Observable<Gesture> TouchHeld => Streams.TouchHeld;

    /// <summary>The end of every touch, dragged or not.</summary>
    public static Observable<Gesture> TouchReleased => Streams.TouchReleased;

    /// <summary>The end of a touch that never dragged, after its release.</summary>
    public static Observable<Gesture> Tap => Streams.Tap;
    public static Observable<Gesture> SwipeStart => Streams.SwipeStart;

    /// <summary>Again and again while a dragging finger moves.</summary>
    public static Observable<Gesture> Swipe => Streams.Swipe;
    public static Observable<Gesture> PinchStart => Streams.PinchStart;

    /// <summary>Every frame while two fingers are down.</summary>
    public static Observable<Gesture> PinchHeld => Streams.PinchHeld;

    /// <summary>Whether a press that the interface took is reported as a gesture too.</summary>
    public static bool ReportOverInterface
    {
        get => Streams.ReportOverInterface;
        set => Streams.ReportOverInterface = value;
    }

    internal static GestureStreams Streams => Runtime.Local<GestureStreams>();

    internal sealed class GestureStreams
    {
        public Subject<Gesture> TouchStart { get; } = new();
        public Subject<Gesture> TouchHeld { get; } = new();
        public Subject<Gesture> TouchReleased { get; } = new();
        public Subject<Gesture> Tap { get; } = new();
        public Subject<Gesture> SwipeStart { get; } = new();
        public Subject<Gesture> Swipe { get; } = new();
        public Subject<Gesture> PinchStart { get; } = new();
        public Subject<Gesture> PinchHeld { get; } = new();
        public bool ReportOverInterface { get; set; }
    }
}
