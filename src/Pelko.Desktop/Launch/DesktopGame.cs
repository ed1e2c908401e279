using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Pelko.Scenes;
using Pelko.Services;
using Pelko.Storage;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>The game in its window: feeds the runtime input and time, and shows and sounds what it holds.</summary>
public sealed class DesktopGame : IDisposable
{
    // After a stall the game goes on from where it was, rather than leaping ahead.
    const float LongestStep = 0.1f;
    const float RateWhenUnseen = 1 / LongestStep;
    const float RateWithoutSync = 60;
    const string IconSprite = "robot";
    const int IconSide = 128;

    readonly GameWindow window;
    readonly DesktopLog log;
    readonly WindowInput input;
    RenderTarget? screen;

    public DesktopGame(GameWindow window, string dataFolder)
    {
        this.window = window;
        Renderer = new(window.Gl);
        log = new(dataFolder);
        var device = new DeviceSetup
        {
            DataFolder = dataFolder,
            Log = log.Write,
            OpenUrl = OpenUrl,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
        };
        Runtime = new(device) { ScreenSize = window.Size.Vector };
        input = new(window, Runtime);
        Log.Info($"Drawing with {window.Gl.GetStringS(StringName.Renderer)} at {window.Size}.");
    }

    public Runtime Runtime { get; }
    public Renderer Renderer { get; }

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    public static void Run(string dataFolder, string? cloudFolder, PixelSize? size)
    {
        var stopRequested = false;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);

        dataFolder = DataFolder.Prepare(dataFolder);
        using var folderLock =
            DataFolderLock.TryAcquire(dataFolder)
            ?? throw new StartupException($"Mr. Pelko is already running on the data folder '{dataFolder}'.");
        Renderer.Preload();
        StorageWarmUp.Start();
        using var window = GameWindow.Open(size);
        using var game = new DesktopGame(window, dataFolder);
        using var speakers = new Speakers(game.Runtime.Mixer);
        game.Runtime.Provide(new GameServicesSetup { Folder = cloudFolder });
        PelkoGame.Start();
        // Drawing the icon has to wait for the SVG parser, which the first frame should not.
        Task.Run(() =>
        {
            if (SpriteCache.Paint(IconSprite, IconSide, margin: 0) is { } icon)
                game.Runtime.Post(() => window.SetIcon(icon));
        });

        var isSynced = window.TrySetVerticalSync(true);
        var pacer = new FramePacer();
        while (!Volatile.Read(ref stopRequested) && !game.Runtime.QuitRequested)
        {
            // Some drivers accept vertical sync and then ignore it, so the pacer runs just above their rate.
            var rate =
                !window.IsVisible ? RateWhenUnseen
                : isSynced ? window.RefreshRate * 1.01f
                : RateWithoutSync;
            game.Step(MathF.Min(pacer.WaitForFrame(rate), LongestStep));
            if (window.IsVisible)
                game.Present();
        }

        void RequestStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            Volatile.Write(ref stopRequested, true);
        }
    }

    /// <summary>Takes the waiting input and runs one frame.</summary>
    public void Step(float seconds)
    {
        input.Pump();
        if (screen?.Size != window.Size)
            screen = RenderTarget.OfWindow(window.Gl, window.Size);
        Runtime.ScreenSize = screen.Size.Vector;
        Runtime.Step(seconds);
    }

    /// <summary>Shows the frame that was last stepped.</summary>
    public void Present()
    {
        Renderer.Draw(Runtime, screen!);
        window.Present();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        log.Dispose();
    }

    // Links come from configuration, and the system would as readily open a file or a program.
    static void OpenUrl(string url)
    {
        var isWebLink =
            Uri.TryCreate(url, UriKind.Absolute, out var link)
            && link.Scheme is "https" or "http" or "mailto";
        if (!isWebLink || !SDL.SDL3.SDL_OpenURL(link!.AbsoluteUri))
            Log.Warning($"The link {url} cannot be opened.");
    }
}
