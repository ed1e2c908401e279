/*
 * Builds one OpenGL program from two embedded shader sources and sets its uniforms. The
 * constructor does all the work on the context current on its thread: it puts a header of defines
 * before each source, compiles and links, and throws a StartupException with the driver's log if a
 * step is refused. The setters find their uniform through Locate. They write to the program in
 * use, so Use must come before them.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>A program built from Shaders/NAME.vert and NAME.frag, with a set of features defined.</summary>
sealed unsafe partial class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> features)
    {
        this.gl = gl;
        (Name, Features) = (name, [.. features]);
        handle = gl.CreateProgram();
        // GLSL wants #version ahead of all other code, so the sources must not bring their own.
        // With the feature FLAT the header is the version line and then "#define FLAT".
        var header =
            "#version 330 core\n" + string.Concat(Features.Select(feature => $"#define {feature}\n"));
        Attach(ShaderType.VertexShader, header + Source(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Source(name + ".frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(handle));

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw Rejected(gl.GetShaderInfoLog(shader));
            gl.AttachShader(handle, shader);
            // An attached shader is only marked here; the driver frees it once the program lets go
            // of it.
            gl.DeleteShader(shader);
        }

        StartupException Rejected(string log) => new($"The graphics driver rejects the {name} shader: {log}");
    }

    public string Name { get; }

    /// <summary>The names defined ahead of its source, in order.</summary>
    public string[] Features { get; }

    public uint Handle => handle;

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) =>
        gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The rows go over untransposed and GLSL reads them as columns, so matrix * vector there
    /// equals Vector4.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) =>
        gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetTexture(
        string name,
        int unit,
        uint texture,
        TextureTarget target = TextureTarget.Texture2D
    )
    {
        // ActiveTexture takes the enum value but the sampler the bare index: unit 2 selects
        // Texture2 and stores 2.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, texture);
        gl.Uniform1(Locate(name), unit);
        // Uploads bind to the active unit, and must not displace what a draw is about to read.
        gl.ActiveTexture(TextureUnit.Texture7);
    }

    int Locate(string name)
    {
        // A name the linked program does not use gives -1, which is kept too; OpenGL ignores
        // writes to it, so callers may set uniforms that a feature set leaves out.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included text is expanded by the same call, so includes nest, but must not lead back to
        // themselves.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
