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

    public void Apply(ShaderProgram program)
    {
        program.Set("viewProjection", ViewProjection);
        program.Set("eye", Eye);
        program.Set("toSun", ToSun);
        program.Set("sunColor", Light.Color);
        program.Set("skyColor", Light.Sky);
        program.Set("groundColor", Light.Ground);
        program.Set("time", (float)(Time.Now % 3600));
        Shadows?.Apply(program, HasOnlyRestingShadows);
    }
}
