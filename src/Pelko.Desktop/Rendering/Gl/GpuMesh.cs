/*
 * Uploads a mesh once and records its whole vertex layout in a vertex array, so that a draw only
 * has to bind that array. Per-vertex data lives in buffers owned here, while instance records come
 * from a buffer that the caller owns and fills before drawing.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>A mesh in GL buffers, drawn in as many instances as a shared buffer holds.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint ColorAttribute = 3;
    const uint FirstInstanceAttribute = 4;

    readonly GL gl;
    readonly uint layout;
    readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        // The vertex array remembers the index buffer bound while it is bound itself, so this must
        // follow BindVertexArray.
        Store(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Feed(0, mesh.Vertices);
        Feed(1, mesh.Normals);
        Feed(2, mesh.UVs);
        Feed(ColorAttribute, mesh.Colors);
        // Not added to the list of buffers, so Dispose leaves it for the other meshes.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.FeedVectors<MeshInstance>(FirstInstanceAttribute, perInstance: true);
    }

    public void Draw((int Start, int Count) run, int instances)
    {
        gl.BindVertexArray(layout);
        // What a mesh without colours reads.
        gl.VertexAttrib4(ColorAttribute, 1f, 1f, 1f, 1f);
        // GL wants the start in bytes: a run starting at index 6 begins at byte 24.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)run.Count,
            DrawElementsType.UnsignedInt,
            (void*)(run.Start * sizeof(int)),
            (uint)instances
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    void Feed<T>(uint attribute, T[] values)
        where T : unmanaged
    {
        // The attribute then stays disabled and reads a constant, which Draw sets to white for
        // colours.
        if (values.Length == 0)
            return;
        Store(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(
            attribute,
            sizeof(T) / sizeof(float),
            VertexAttribPointerType.Float,
            false,
            0,
            null
        );
    }

    void Store<T>(BufferTargetARB target, T[] values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }
}
