namespace Pelko.Desktop;

/// <summary>The real renderer without a window, for pictures. A process can have one open at a time.</summary>
public sealed class OffscreenView : IDisposable
{
    readonly GameWindow context;
    RenderTarget? target;

    public OffscreenView()
    {
        Renderer.Preload();
        context = GameWindow.OpenUnseen();
        Renderer = new(context.Gl);
    }

    public Renderer Renderer { get; }
    public Silk.NET.OpenGL.GL Gl => context.Gl;
    internal GameWindow Window => context;

    /// <summary>Draws the frame that the runtime last stepped.</summary>
    public RenderTarget Draw(Runtime runtime)
    {
        var size = new PixelSize((int)runtime.ScreenSize.X, (int)runtime.ScreenSize.Y);
        if (target?.Size != size)
        {
            target?.Dispose();
            target = RenderTarget.ColorOnly(context.Gl, size);
        }
        Renderer.Draw(runtime, target);
        return target;
    }

    public void Dispose() => context.Dispose();
}
