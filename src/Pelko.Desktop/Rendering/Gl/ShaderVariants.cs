using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// One shader, compiled on demand for each combination of feature flags. A software rasteriser pays for
/// both sides of a branch, so what a draw does not use is left out of its program.
/// </summary>
sealed class ShaderVariants<TFeatures>(ShaderLibrary library, string name)
    where TFeatures : struct, Enum
{
    readonly Dictionary<TFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(TFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = library.Get(name, Defines(features));
        library.Use(program);
        return program;
    }

    static string[] Defines(TFeatures features) =>
        [
            .. Enum.GetValues<TFeatures>()
                .Where(feature => features.HasFlag(feature))
                .Select(feature => feature.ToString().ToUpperInvariant()),
        ];
}

/// <summary>The programs of one group of contexts that share objects, and the one that draws now.</summary>
sealed class ShaderLibrary(GL gl)
{
    readonly Dictionary<string, ShaderProgram> programs = [];

    public ShaderProgram? Current { get; private set; }

    /// <summary>Told the state of each draw, while start-up is watched.</summary>
    public DrawRecorder? Recorder { get; set; }

    /// <summary>Builds programs ahead, on other threads, until it has handed them all over.</summary>
    public ShaderWarmUp? WarmUp { get; set; }

    public ShaderProgram Get(string name, string[] features)
    {
        var key = Key(name, features);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = WarmUp?.Take(key) ?? new(gl, name, features);
        return program;
    }

    /// <summary>Takes a program built on another context of the group.</summary>
    public void Add(ShaderProgram program) => programs.TryAdd(Key(program.Name, program.Features), program);

    public void Use(ShaderProgram program)
    {
        program.Use();
        Current = program;
    }

    public static string Key(string name, string[] features) => $"{name}:{string.Join('+', features)}";
}
