using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// One shader, compiled on demand for each combination of feature flags. A software rasteriser pays for
/// both sides of a branch, so what a draw does not use is left out of its program.
/// </summary>
sealed class ShaderVariants<TFeatures>(GL gl, string name)
    where TFeatures : struct, Enum
{
    readonly Dictionary<TFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(TFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        program.Use();
        return program;
    }

    ShaderProgram Compile(TFeatures features) =>
        new(
            gl,
            name,
            Enum.GetValues<TFeatures>()
                .Where(feature => features.HasFlag(feature))
                .Select(feature => feature.ToString().ToUpperInvariant())
        );
}
