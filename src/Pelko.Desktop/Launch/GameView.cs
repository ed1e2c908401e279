namespace Pelko.Desktop;

/// <summary>Joins a runtime to a window: the window's input goes in, and the runtime's picture comes out.</summary>
sealed class GameView(GameWindow window, Runtime runtime)
{
    readonly WindowInput input = new(window, runtime);
    RenderTarget? screen;

    public Renderer Renderer { get; } = new(window.Gl);

    /// <summary>Passes on the waiting events and the window's size, ahead of a step.</summary>
    public void TakeInput()
    {
        input.Pump();
        if (screen?.Size != window.Size)
            screen = RenderTarget.OfWindow(window.Gl, window.Size);
        runtime.ScreenSize = screen.Size.Vector;
    }

    /// <summary>Shows the frame that was last stepped.</summary>
    public void Present()
    {
        Renderer.Draw(runtime, screen!);
        window.Present();
    }

    /// <summary>
    /// Much of what starting up leaves behind has lived long enough to escape the quick collections. It is
    /// collected once the first screen is up, so that the player does not wait for it.
    /// </summary>
    public static void CollectStartupGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
