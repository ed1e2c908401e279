using Pelko.Scenes;
using Pelko.Services;

namespace Pelko.Desktop;

/// <summary>
/// Plays a start through to the first screen once more, headless, on a thread and a data folder of its own,
/// while the splash shows. What the runtime does the first time that code runs (loading
/// its types, binding its calls, compiling what was not compiled ahead) is then done by the time the real
/// start needs it, and composing the main scene behind the splash takes a fraction of the time.
/// </summary>
static class StartRehearsal
{
    const float StepSeconds = 0.05f;
    const int MostFrames = 100;
    const int FramesAfterLoad = 12;

    // With fewer cores the rehearsal would only hold up the window and the rasteriser.
    const int FewestCores = 4;

    const string FolderPrefix = "pelko-rehearsal-";

    // A rehearsal takes a second or so; an older folder was left by a game that ended during one.
    static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(10);
    static readonly TimeSpan RetryAfter = TimeSpan.FromMilliseconds(200);

    /// <summary>Starts it in the background, where it can neither fail the real start nor write to its log.</summary>
    public static void Begin(Vector2 screenSize)
    {
        if (Environment.ProcessorCount >= FewestCores)
            new Thread(() => InTemporaryFolder(screenSize))
            {
                IsBackground = true,
                Name = "start rehearsal",
            }.Start();
    }

    static void InTemporaryFolder(Vector2 screenSize)
    {
        try
        {
            var folder = Directory.CreateTempSubdirectory(FolderPrefix);
            try
            {
                Play(folder.FullName, screenSize);
            }
            finally
            {
                Delete(folder);
            }
            SweepAbandoned(Path.GetTempPath());
        }
        // Whatever fails here fails again in the real start, which reports it.
        catch (Exception) { }
    }

    // The save may still be closing its files as the folder is taken away.
    static void Delete(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (IOException)
        {
            Thread.Sleep(RetryAfter);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Removes the folders of rehearsals that a game did not live to finish.</summary>
    internal static void SweepAbandoned(string temporary)
    {
        foreach (var folder in new DirectoryInfo(temporary).EnumerateDirectories(FolderPrefix + "*"))
            try
            {
                if (DateTime.UtcNow - folder.LastWriteTimeUtc > Abandoned)
                    folder.Delete(recursive: true);
            }
            // Another user's, or one that is still in use.
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Starts a game on a data folder of its own, from the splash until its first screen has come in, and
    /// ends it. Returns whether that screen has a button to press, and the errors that it logged.
    /// </summary>
    public static (bool IsReady, List<string> Errors) Play(string dataFolder, Vector2 screenSize)
    {
        List<string> errors = [];
        var device = new DeviceSetup
        {
            DataFolder = dataFolder,
            Log = (level, line) =>
            {
                if (level == LogLevel.Error)
                    errors.Add(line);
            },
        };
        using var runtime = new Runtime(device) { ScreenSize = screenSize };
        PelkoGame.Start();
        var framesLeft = MostFrames;
        while (SceneLoader.ActiveIndex != GlobalConfig.SCENE_MAIN && framesLeft-- > 0)
            runtime.Step(StepSeconds);
        // The main scene's components start, its screens come in and the first level is built after it opens.
        for (var frame = 0; frame < FramesAfterLoad; frame++)
            runtime.Step(StepSeconds);
        return (DesktopGame.HasButtonToPress(runtime.Interface), errors);
    }
}
