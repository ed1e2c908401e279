using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>The flags that quad.frag is compiled with, from the cheapest to the dearest.</summary>
[Flags]
enum QuadFeatures
{
    Flat = 0,
    Textured = 1,
    Shaped = 2 | Textured,
}

/// <summary>A texture that quads read.</summary>
readonly record struct Sheet(uint Texture, PixelSize Size);

/// <summary>Gathers quads in order, and draws each run that needs the same shader and sheet with one call.</summary>
sealed class QuadBatch
{
    readonly Gpu gpu;
    readonly ShaderVariants<QuadFeatures> shaders;
    readonly uint layout;
    readonly uint buffer;
    readonly List<QuadVertex> vertices = [];
    (QuadFeatures Features, Sheet Sheet) run;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        shaders = new(gl, "quad");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.FeedVectors<QuadVertex>(0, perInstance: false);
    }

    /// <summary>Which of a quad's corners this is: bottom left, bottom right, top left, top right.</summary>
    public static Vector2 Corner(int index) => new(index & 1, index >> 1);

    public void Add(QuadFeatures features, Sheet sheet, ReadOnlySpan<QuadVertex> corners)
    {
        if (run != (features, sheet))
            Flush();
        run = (features, sheet);
        vertices.AddRange(corners[..3]);
        vertices.AddRange(corners[1..]);
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        var gl = gpu.Gl;
        var program = shaders.Use(run.Features);
        program.SetTexture("sheet", 0, run.Sheet.Texture);
        program.Set("sheetSize", run.Sheet.Size.Vector);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        gpu.DrawCalls++;
        vertices.Clear();
    }
}
