using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// Draws what a runtime holds: shadows, the camera's view, its grading, then the interface. Its GL objects
/// end with the context.
/// </summary>
public sealed class Renderer
{
    static readonly TimeSpan PreloadPatience = TimeSpan.FromSeconds(5);
    static readonly List<Task> preloads = [];

    readonly Gpu gpu;
    readonly Atlas atlas;
    readonly WorldPass world;
    readonly CompositePass composite;
    readonly MeshViewPainter meshViews;
    readonly InterfacePass overlay;
    readonly StaleTiles stale = new();
    RenderTarget? scene;

    // Once emptied, the atlas may hold another sprite where a quad looks.
    bool wasAtlasEmptied;

    public Renderer(GL gl)
    {
        gpu = new(gl);
        atlas = new(gl);
        atlas.Emptied += () => wasAtlasEmptied = true;
        var quads = new QuadBatch(gpu);
        var sprites = new SpriteCache(atlas);
        var particles = new ParticlePainter(quads, atlas, sprites);
        var images = new ImagePainter(quads, atlas, sprites);
        var labels = new LabelPainter(quads, atlas, images, Typeface.Shared);
        world = new(gpu, particles, quads, stale);
        composite = new(gpu);
        meshViews = new(gpu, quads);
        overlay = new(gpu, quads, atlas, images, labels, meshViews, particles);
    }

    /// <summary>
    /// Whether it keeps what it drew for the frames after: the scenery at rest, the resting shadows, the
    /// interface's layer and the sheet of its meshes. Without, each frame is drawn whole, as if it were the
    /// first, which is what a kept picture must look like.
    /// </summary>
    public bool KeepsPictures
    {
        get => world.KeepsPictures;
        set => world.KeepsPictures = value;
    }

    /// <summary>The programs of its context.</summary>
    internal ShaderLibrary Shaders => gpu.Shaders;

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>A camera's view has been on show, with no full cover over it.</summary>
    public bool HasShownView { get; private set; }

    /// <summary>How many meshes and textures have a copy in GL.</summary>
    public int Uploads => gpu.Meshes.Count + gpu.Textures.Count + gpu.Luts.Count;

    /// <summary>
    /// Starts reading the typeface and the sprites, and making the common glyphs, so that it overlaps with
    /// opening the window.
    /// </summary>
    public static void Preload()
    {
        lock (preloads)
        {
            preloads.RemoveAll(task => task.IsCompleted);
            preloads.Add(Task.Run(() => Typeface.Shared.Prepare()));
            preloads.Add(SpriteCache.Preload());
        }
    }

    /// <summary>
    /// Waits a while for what <see cref="Preload"/> began, before a start that is refused ends the process: one
    /// that ends while a thread still reads the font in native code can die as it ends, after its last line.
    /// </summary>
    public static void SettlePreload()
    {
        try
        {
            Task[] begun;
            lock (preloads)
                begun = [.. preloads];
            Task.WaitAll(begun, PreloadPatience);
        }
        catch (AggregateException)
        {
            // What failed here is of no account to a process that is ending.
        }
    }

    /// <summary>Draws the frame that the runtime last stepped; the target has its screen's size.</summary>
    public void Draw(Runtime runtime, RenderTarget target)
    {
        runtime.MakeCurrent();
        if (scene?.Size != target.Size)
        {
            scene?.Dispose();
            scene = RenderTarget.Multisampled(gpu.Gl, target.Size);
            stale.MarkAll();
        }

        gpu.DrawCalls = 0;
        DrawOnce(runtime.Interface.Draws, scene, target);
        // The interface makes room in the atlas itself; what the view drew in it, such as particles, is
        // drawn again once there is room.
        for (var attempt = 0; atlas.MakeRoom(attempt); attempt++)
            DrawOnce(runtime.Interface.Draws, scene, target);
        atlas.EndFrame();
        gpu.EndFrame();
    }

    void DrawOnce(ReadOnlySpan<UIDraw> draws, RenderTarget scene, RenderTarget target)
    {
        var cover = InterfacePass.LastCover(draws);
        draws = draws[Math.Max(cover, 0)..];
        var hasNewMeshViews = meshViews.Prepare(draws, scene, isKept: KeepsPictures);
        if (hasNewMeshViews)
            stale.MarkAll();
        // Until it has first been seen, the view is drawn under its cover too: its shaders compile meanwhile.
        // It is not finished there, since nobody sees it, and the sky and grading are often not yet those shown.
        HasShownView |= cover < 0 && Camera.Main is not null;
        if ((cover < 0 || !HasShownView) && Camera.Main is { } camera)
            world.Draw(camera, scene);
        var layer = overlay.Prepare(
            draws,
            target.Size,
            isStale: hasNewMeshViews || wasAtlasEmptied || !KeepsPictures
        );
        wasAtlasEmptied = false;
        var isLaidOver = false;
        if (cover < 0 && Camera.Main is { } shown)
        {
            target.Bind();
            isLaidOver = composite.Draw(shown, world.Sky, scene, layer);
        }
        else
            gpu.Clear(target);
        overlay.Draw(draws, target, isLaidOver);
    }
}
