namespace Pelko.Desktop;

/// <summary>The view and the light under which meshes are drawn.</summary>
/// <param name="Eye">The viewer's position, or with w = 0 the direction to a viewer far away.</param>
readonly record struct Stage(Matrix4x4 ViewProjection, Vector4 Eye, Sunlight Light, Vector3 ToSun)
{
    /// <summary>The colours of the light where a scene has none, and in the interface.</summary>
    public static readonly Sunlight Daylight = new();

    /// <summary>Toward a light above the viewer's left shoulder, in the viewer's frame.</summary>
    public static readonly Vector3 OverTheShoulder = Vector3.Normalize(new(-0.45f, 0.65f, -0.7f));

    public ShadowMap? Shadows { get; init; }
    public bool HasOnlyRestingShadows { get; init; }

    /// <summary>Where drawing is kept to while clipping is on.</summary>
    public Bounds Keep { get; init; } = new(new(-1e20f), new(1e20f));

    /// <summary>The whole pixels of the window that a box may cover.</summary>
    public Area InPixels(in Bounds box)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(
                box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2),
                ViewProjection
            );
        return InPixels(corners);
    }

    /// <summary>The whole pixels of the window that a shape may cover, from its corners in clip space.</summary>
    public static Area InPixels(ReadOnlySpan<Vector4> corners)
    {
        var window = new Area(default, Screen.Size);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var clip in corners)
        {
            if (clip.W <= 0)
                return window;
            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * window.Size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new Area(Vector2.Round(min - Vector2.One), Vector2.Round(max + Vector2.One)).Within(window);
    }

    /// <summary>How much of the world one pixel spans at the nearest point of a box.</summary>
    public float PixelSpanAt(in Bounds box)
    {
        var columns = Matrix4x4.Transpose(ViewProjection);
        var nearest =
            Vector4.Dot(columns.W, new(box.Center, 1))
            - Vector3.Dot(Vector3.Abs(columns.W.AsVector3()), box.Extents);
        return 2 * nearest / (columns.Y.AsVector3().Length() * Screen.Height);
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("viewProjection", ViewProjection);
        program.Set("eye", Eye);
        program.Set("toSun", ToSun);
        program.Set("sunColor", Light.Color);
        program.Set("skyColor", Light.Sky);
        program.Set("groundColor", Light.Ground);
        program.Set("time", (float)(Time.Now % 3600));
        program.Set("keepMin", Keep.Min);
        program.Set("keepMax", Keep.Max);
        Shadows?.Apply(program, HasOnlyRestingShadows);
    }
}
