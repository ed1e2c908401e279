namespace Pelko.Engine;

/// <summary>The window, in pixels. Screen points start at the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
}
