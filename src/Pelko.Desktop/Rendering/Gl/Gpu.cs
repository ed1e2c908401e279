using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>What every pass shares: the context, the shaders, and the GL copies of meshes and textures.</summary>
sealed class Gpu
{
    const int TrianglesPerFlush = 8000;
    const int FramesBetweenTrims = 30;

    int waitingTriangles;
    int framesSinceTrim;
    bool isTrimDue;

    public Gpu(GL gl)
    {
        Gl = gl;
        InstanceBuffer = gl.GenBuffer();
        Shaders = new(gl);
        MeshShaders = new(Shaders, "mesh");
        Meshes = new(mesh => new(gl, mesh, InstanceBuffer), mesh => mesh.Dispose());
        Textures = new(gl.CreateTexture, gl.DeleteTexture);
        Luts = new(gl.CreateLut, gl.DeleteTexture);

        // Every shader writes premultiplied colour, so one blend rule serves: no alpha makes it additive.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public uint InstanceBuffer { get; }
    public ShaderLibrary Shaders { get; }
    public ShaderVariants<MeshFeatures> MeshShaders { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Engine.Texture, uint> Textures { get; }
    public GpuCache<Engine.Texture, uint> Luts { get; }
    public int DrawCalls { get; set; }

    /// <summary>Counts a draw that was just made, and tells its state to whoever watches.</summary>
    public void Drew()
    {
        DrawCalls++;
        Shaders.Recorder?.Add(Gl, Shaders.Current!);
    }

    /// <summary>Sets how the next draws meet the target; those that blend leave its depth alone.</summary>
    public void SetState(bool blend, bool depthTest, bool cull = false)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.DepthTest, depthTest);
        Switch(EnableCap.CullFace, cull);
        Gl.DepthMask(!blend);
    }

    /// <summary>Keeps the next draws inside an area of whole pixels; null frees them.</summary>
    public void Clip(Area? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } area)
            Gl.Scissor((int)area.Min.X, (int)area.Min.Y, (uint)area.Size.X, (uint)area.Size.Y);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Binds a target and makes it clear and infinitely deep.</summary>
    public void Clear(RenderTarget target)
    {
        target.Bind();
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Counts triangles drawn, and hands them over once there are enough to be worth it.</summary>
    public void Pace(int triangles)
    {
        if ((waitingTriangles += triangles) >= TrianglesPerFlush)
            Flush();
    }

    /// <summary>A software rasteriser starts only when told to; then it works while this thread prepares more.</summary>
    public void Flush()
    {
        waitingTriangles = 0;
        Gl.Flush();
    }

    public void EndFrame()
    {
        var hasChanged = Meshes.EndFrame() | Textures.EndFrame() | Luts.EndFrame();
        // The driver holds much while copies are made and frees much when they go: the room left goes
        // back once they stop coming and going, and every so often while they keep on.
        isTrimDue |= hasChanged;
        framesSinceTrim++;
        if (isTrimDue && (!hasChanged || framesSinceTrim >= FramesBetweenTrims))
        {
            NativeHeap.Trim();
            (isTrimDue, framesSinceTrim) = (false, 0);
        }
    }
}
