namespace Pelko.Engine;

/// <summary>
/// The root of a tree of interface objects. It covers the window, in units such that the reference size
/// just fits; its origin is the window's centre.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The window, in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>Higher orders are drawn later and asked first about a press.</summary>
    public int Order { get; init; }

    /// <summary>Belongs to the camera's picture, and so lies beneath every overlay canvas.</summary>
    public bool InCameraSpace { get; set; }

    public static Vector2 FromScreen(Vector2 pixel) => (pixel - Screen.Size / 2) / Scale;

    public static Vector2 ToScreen(Vector2 point) => point * Scale + Screen.Size / 2;
}

/// <summary>Fades its object and everything below it, and can let presses pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesInput { get; set; } = true;
}

/// <summary>Cuts off what its object's descendants draw, and take presses on, outside its rectangle.</summary>
public sealed class Clipper : Component;

/// <summary>Keeps presses on its rectangle from reaching what lies beneath.</summary>
public class InputBlocker : Component;
