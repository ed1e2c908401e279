using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>A native window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Mr. Pelko";

    const string OffscreenDriver = "offscreen";
    const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    GameWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // Depth and multisampling live in the renderer's own targets.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"OpenGL 3.3 is not available; check the graphics driver ({reason}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelSize Size
    {
        get
        {
            int width = 0,
                height = 0;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per unit of the coordinates that mouse events use.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsVisible => (SDL_GetWindowFlags(window) & Unseen) == 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate >= 24 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>Opens the window; without a size it is portrait and fitted to the desktop.</summary>
    public static GameWindow Open(PixelSize? size)
    {
        StartVideo();
        // With nowhere to show a window, SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is null or OffscreenDriver or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("There is no display to open a window on.");
        }
        var opened = new GameWindow(
            size ?? FitToDesktop(),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(opened.window, PixelSize.SmallestSide, PixelSize.SmallestSide);
        return opened;
    }

    /// <summary>A context for drawing into render targets, which needs no display.</summary>
    public static GameWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(
                SDL_HINT_VIDEO_DRIVER,
                OffscreenDriver,
                SDL_HintPriority.SDL_HINT_OVERRIDE
            );
        StartVideo();
        return new(new(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// A context that shares this one's objects, for another thread, on a window of its own that is never
    /// shown; null if the driver will not have one. This context stays current here.
    /// </summary>
    internal SharedContext? Share()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var hidden = SDL_CreateWindow(
            Title,
            1,
            1,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        var shared = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, context);
        if (shared is not null)
            return new(hidden, shared);
        if (hidden is not null)
            SDL_DestroyWindow(hidden);
        return null;
    }

    /// <summary>Asks that presenting wait for the display; false when the driver cannot.</summary>
    public bool TrySetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void SetIcon(SKBitmap rgba)
    {
        var surface = SDL_CreateSurfaceFrom(
            rgba.Width,
            rgba.Height,
            SDL_PIXELFORMAT_RGBA32,
            rgba.GetPixels(),
            rgba.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        GC.KeepAlive(rgba);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        LinuxLibraries.Hush();
        LinuxLibraries.ReturnLargeBlocks();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "mr-pelko");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static PixelSize FitToDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new(540, 960);
        var height = Math.Min(desktop.h * 9 / 10, desktop.w * 16 / 9);
        return new(height * 9 / 16, height);
    }
}

/// <summary>A context of a group that shares objects, for drawing on a thread of its own.</summary>
sealed unsafe class SharedContext(SDL_Window* window, SDL_GLContextState* context) : IDisposable
{
    /// <summary>Makes it the calling thread's current context.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    /// <summary>Leaves the calling thread with no current context.</summary>
    public void Release() => SDL_GL_MakeCurrent(window, null);

    /// <summary>Ends it, on the thread that made it, once no thread has it current.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
