namespace Pelko.Engine;

/// <summary>A camera's projection.</summary>
public sealed class Lens
{
    public bool Orthographic { get; set; }

    /// <summary>Half the view's height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>Where the view's axis meets the window: 0 is its centre, ±1 its edges.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Half the view's width and height; in perspective, at a distance of 1.</summary>
    public Vector2 HalfView =>
        new Vector2(Screen.Width / Screen.Height, 1)
        * (Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>From view space to clip space, depth running from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (scale, depth) = (Vector2.One / HalfView, Far - Near);
            var projection = new Matrix4x4 { M11 = scale.X, M22 = scale.Y };
            projection.Z = Orthographic
                ? new Vector4(0, 0, 2 / depth, 0)
                : new Vector4(Shift, (Far + Near) / depth, 1);
            projection.W = Orthographic
                ? new Vector4(Shift, -(Far + Near) / depth, 1)
                : new Vector4(0, 0, -2 * Far * Near / depth, 0);
            return projection;
        }
    }
}

/// <summary>The eye through which the scene is drawn; it looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Find<Camera>();

    public Lens Lens { get; set; } = new();
    public Color Background { get; set; } = Color.Black;

    public Matrix4x4 View => Matrix4x4.Invert(Object.WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>From (0, 0) at the window's bottom left to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Lens.Projection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    public Ray ScreenPointToRay(Vector2 point)
    {
        var offset = (point / Screen.Size * 2 - Vector2.One - Lens.Shift) * Lens.HalfView;
        return Lens.Orthographic
            ? new Ray(Vector3.Transform(new Vector3(offset, Lens.Near), Object.WorldMatrix), Object.Forward)
            : new Ray(
                Object.Position,
                Vector3.Normalize(Vector3.Transform(new Vector3(offset, 1), Object.Rotation))
            );
    }
}
