/*
 * Clears a multisampled target, binds the window's own and resolves the first into it, in that
 * order; both targets take the window's size once, at construction.
 */
using Pelko.Desktop;

namespace Pelko.Tools;

/// <summary>The yardstick: a window with no scene, which is only cleared, resolved, graded and swapped.</summary>
sealed class BareWindow
{
    readonly GameWindow window;
    readonly Gpu gpu;
    readonly CompositePass composite;
    readonly RenderTarget scene;
    readonly RenderTarget screen;
    /// <summary>
    /// The table maps each colour to itself, so grading does its work without changing the picture.
    /// </summary>
    readonly ColorGrading grading = new() { Lut = Texture.Lut(color => color) };

    public BareWindow(GameWindow window)
    {
        this.window = window;
        gpu = new(window.Gl);
        composite = new(gpu);
        scene = RenderTarget.Multisampled(window.Gl, window.Size);
        screen = RenderTarget.OfWindow(window.Gl, window.Size);
    }

    public void Present()
    {
        gpu.Clear(scene);
        screen.Bind();
        composite.Resolve(scene, Color.White, gradient: null, grading);
        window.Present();
    }
}
