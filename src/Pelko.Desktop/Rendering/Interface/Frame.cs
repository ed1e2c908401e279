/*
 * Flattens an object's world matrix to a 2D transform into window pixels, built once in the
 * constructor, from which points go on to clip space.
 */
namespace Pelko.Desktop;

/// <summary>An interface object's own coordinates, and how they land on the window.</summary>
readonly struct Frame
{
    readonly Matrix3x2 toPixels;
    readonly Vector2 halfWindow;

    public Frame(SceneObject owner)
    {
        var world = owner.WorldMatrix;
        halfWindow = Screen.Size / 2;
        // Scales the offset as well, still measured from the window's centre; adding halfWindow
        // then moves the origin to a corner.
        toPixels =
            new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * Canvas.Scale;
        toPixels.Translation += halfWindow;
        // The root of the area's growth: stretching by 2 and 8 gives 4.
        Scale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
    }

    /// <summary>Pixels per unit.</summary>
    public float Scale { get; }

    public bool IsUpright => toPixels is { M12: 0, M21: 0 };

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, toPixels);

    public Vector4 ToClip(Vector2 point) => new(ToPixels(point) / halfWindow - Vector2.One, 0, 1);
}
