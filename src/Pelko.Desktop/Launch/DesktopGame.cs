using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Pelko.Scenes;
using Pelko.Storage;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>The game in its window: feeds the runtime input and time, and shows and sounds what it holds.</summary>
public static class DesktopGame
{
    /// <summary>Logged once the board is in view, with a button to press.</summary>
    public const string ReadyLine = "The first screen is ready.";

    // After a stall the game goes on from where it was, rather than leaping ahead.
    const float LongestStep = 0.1f;
    const float RateWhenUnseen = 1 / LongestStep;
    const float RateWithoutSync = 60;
    static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(6);
    static readonly TimeSpan FailingStartGivenUp = TimeSpan.FromSeconds(10);
    const string IconSprite = "robot";
    const int IconSide = 128;

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    /// <param name="prepare">Runs on the new runtime before any scene loads.</param>
    public static void Run(string dataFolder, PixelSize? size, Action<Runtime> prepare)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);

        dataFolder = DataFolder.Prepare(dataFolder);
        using var folderLock = Lock(dataFolder);
        // Opening the save to try it takes a while, and so does opening the window.
        var unwritable = Task.Run(() => SaveCheck.WhyUnwritable(dataFolder));
        Renderer.Preload();
        PelkoGame.WarmUp();
        using var window = OpenWindow(size, unwritable);
        // Begun earlier, it would hold up the window; the splash's wait gives it time enough.
        StartRehearsal.Begin(window.Size.Vector);
        using var log = new DesktopLog(dataFolder);
        var device = new DeviceSetup
        {
            DataFolder = dataFolder,
            Log = log.Write,
            OpenUrl = OpenUrl,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
        };
        using var runtime = new Runtime(device) { ScreenSize = window.Size.Vector };
        Log.Info($"Drawing with {window.Gl.GetStringS(StringName.Renderer)} at {window.Size}.");
        prepare(runtime);
        PelkoGame.Start();
        // Drawing the icon has to wait for the SVG parser, which the first frame should not.
        Task.Run(() =>
        {
            if (SpriteCache.Paint(IconSprite, IconSide, margin: 0) is { } icon)
                runtime.Post(() => window.SetIcon(icon));
        });
        Play(window, runtime, dataFolder, stop.Token);

        void RequestStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static IDisposable Lock(string dataFolder)
    {
        try
        {
            return DataFolderLock.TryAcquire(dataFolder)
                ?? throw new StartupException(
                    $"Mr. Pelko is already running on the data folder '{dataFolder}'."
                );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var path = Path.Combine(dataFolder, DataFolderLock.FileName);
            throw new StartupException(
                Directory.Exists(path)
                    ? $"'{path}' is a folder, where the game keeps the file that keeps out a second copy; move it away."
                    : $"The data folder '{dataFolder}' cannot be locked against a second copy: {error.Message}"
            );
        }
    }

    // A save that cannot be written is told first, as it is on a machine with no display.
    static GameWindow OpenWindow(PixelSize? size, Task<string?> unwritable)
    {
        GameWindow window;
        try
        {
            window = GameWindow.Open(size);
        }
        catch (StartupException) when (Reason() is { } reason)
        {
            throw new StartupException(reason);
        }
        if (Reason() is not { } unusable)
            return window;
        window.Dispose();
        throw new StartupException(unusable);

        string? Reason() => unwritable.GetAwaiter().GetResult();
    }

    static void Play(GameWindow window, Runtime runtime, string dataFolder, CancellationToken stop)
    {
        var view = new GameView(window, runtime);
        var isSynced = window.TrySetVerticalSync(true);
        var isReady = false;
        var pacer = new FramePacer();
        var shaders = view.Renderer.Shaders;
        var drawnLastTime = FirstScreen.Read(dataFolder);
        // Threads that would only read what the rasteriser has cached are not worth waiting for now.
        using var warmUp = ShaderWarmUp.Start(
            window,
            shaders,
            drawnLastTime.States,
            threadsAhead: drawnLastTime.WasCached ? 0 : 2
        );
        var drawn = shaders.Recorder = new();
        var failing = new FailingStart(FailingStartGivenUp);

        // The splash goes up first, and the search for an audio device falls within its wait.
        view.TakeInput();
        runtime.Step(0);
        view.Present();
        using var speakers = new Speakers(runtime.Mixer);
        while (!stop.IsCancellationRequested && !runtime.QuitRequested)
        {
            // Some drivers accept vertical sync and then ignore it, so the pacer runs just above their rate.
            var rate =
                !window.IsVisible ? RateWhenUnseen
                : isSynced ? window.RefreshRate * 1.01f
                : RateWithoutSync;
            var seconds = pacer.WaitForFrame(rate);
            view.TakeInput();
            runtime.Step(MathF.Min(seconds, LongestStep));
            if (window.IsVisible)
                view.Present();
            if (!warmUp.IsDone)
                warmUp.Pull(SpareTime);
            // Ending the threads' contexts takes a while, which the first screen need not wait for.
            else if (isReady)
                warmUp.Dispose();
            if (!isReady && (isReady = view.Renderer.HasShownView && HasButtonToPress(runtime.Interface)))
            {
                // Kept first: whoever waits for the line may end the game as soon as it is written.
                shaders.Recorder = null;
                FirstScreen.Write(dataFolder, drawn, drawnLastTime, warmUp.WasCached);
                Log.Info(ReadyLine);
                GameView.CollectStartupGarbage();
            }
            if (!isReady)
                failing.Check(window.IsVisible);
        }
    }

    internal static bool HasButtonToPress(UIDrawList screen) =>
        screen.Targets.Any(it =>
            it.Target is Button { Interactable: true } && screen.HitTest(it.Area.Center) == it.Target
        );

    // Links come from configuration, and the system would as readily open a file or a program.
    static bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link)
        && link.Scheme is "https" or "http" or "mailto"
        && SDL.SDL3.SDL_OpenURL(link.AbsoluteUri);
}
