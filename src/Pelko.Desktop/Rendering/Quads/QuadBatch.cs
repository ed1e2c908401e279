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
    StaleTiles? rehearsal;
    HashCode look;
    Area clip;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        shaders = new(gpu.Shaders, "quad");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.FeedVectors<QuadVertex>(0, perInstance: false);
    }

    /// <summary>Which of a quad's corners this is: bottom left, bottom right, top left, top right.</summary>
    public static Vector2 Corner(int index) => new(index & 1, index >> 1);

    /// <summary>
    /// Until <see cref="EndRehearsal"/>, quads are not drawn but told apart, and the tiles that they cover
    /// within the clip are marked.
    /// </summary>
    public void Rehearse(StaleTiles covered)
    {
        Flush();
        (rehearsal, look) = (covered, default);
    }

    /// <summary>Tells quads apart that would fall inside another area of whole pixels.</summary>
    public void Clip(Area pixels)
    {
        clip = pixels;
        look.Add(pixels);
    }

    /// <returns>What the rehearsed quads look like: equal for equal pictures.</returns>
    public int EndRehearsal()
    {
        rehearsal = null;
        return look.ToHashCode();
    }

    public void Add(QuadFeatures features, Sheet sheet, ReadOnlySpan<QuadVertex> corners)
    {
        if (rehearsal is not null)
        {
            look.Add(features);
            look.Add(sheet);
            look.AddBytes(MemoryMarshal.AsBytes(corners));
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var corner in corners)
            {
                var pixel = (corner.Position.AsVector2() / corner.Position.W + Vector2.One) / 2 * Screen.Size;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
            rehearsal.Mark(
                new Area(Vector2.Round(min - Vector2.One), Vector2.Round(max + Vector2.One)).Within(clip)
            );
            return;
        }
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
        gpu.Drew();
        vertices.Clear();
    }
}
