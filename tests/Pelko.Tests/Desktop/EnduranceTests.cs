/*
 * Runs the game with real drawing to check that rebuilding levels does not pile up GL objects and
 * that a level at rest does not allocate. Each test gets its own view and game from xUnit, with
 * LateLevel opened by the constructor. Both tests advance through PlayFrame, which steps the game
 * and then draws it.
 */
using Pelko.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Desktop;

/// <summary>The real game, drawn by the real renderer, for longer than a glance.</summary>
[Collection(nameof(OffscreenView))]
public sealed class EnduranceTests : IDisposable
{
    const int LateLevel = 38;
    const int FramesToSettle = 40;

    readonly OffscreenView view = new();
    readonly TestGame game = TestGame.Start(
        new() { ScreenSize = new(135, 240), Config = LevelShots.Undisturbed }
    );

    public EnduranceTests() => LevelShots.OpenClear(game, LateLevel);

    public void Dispose()
    {
        view.Dispose();
        game.Dispose();
    }

    [LinuxFact]
    public void TwoHundredBuildsLeaveNoMoreGLObjectsThanOne()
    {
        // Both counts follow the same level and the same 40 frames, so a difference comes from the
        // builds between them.
        Show(LateLevel, FramesToSettle);
        var before = CountGlObjects();

        // The remainder wraps the level positions: with 50 levels, builds 0 to 49 show 1 to 50,
        // and build 50 shows 1 again.
        for (var build = 0; build < 200; build++)
            Show(1 + build % LevelService.Instance.Count(), frames: 1);
        Show(LateLevel, FramesToSettle);

        // Which of the hero's faces have been shown lately is a matter of chance.
        Assert.InRange(CountGlObjects(), 1, before + 20);

        void Show(int level, int frames)
        {
            LevelManager.Instance.Open(LevelService.Instance.GetLevelAtPosition(level)!);
            ColorDux.Dispatch(ColorReducer.ActionCreator.SetColorByIndex(level));
            for (var frame = 0; frame < frames; frame++)
                PlayFrame();
        }
    }

    [LinuxFact]
    public void ALevelAtRestUnderTheWholeHUDAllocatesNothingInItsMedianFrame()
    {
        game.Play(LevelManager.Instance.GetCompletionMovement()[..6]);
        game.Wait(5);
        // Guards the measurement: without the HUD's buttons on screen, a median of zero would
        // prove too little.
        Assert.InRange(game.ClickableButtons().Count(), 5, 10);

        // Made before the loop, so that the array's own memory is not counted in a frame.
        var bytes = new long[2 * FramesToSettle];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            PlayFrame();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Of 80 sorted counts this takes index 40, so at least 41 frames must allocate nothing,
        // while up to 39 may.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }

    void PlayFrame()
    {
        game.Step();
        view.Draw(game.Runtime);
    }

    // GL is asked, since the renderer's own books would not show what it has lost track of.
    int CountGlObjects()
    {
        Func<uint, bool>[] kinds =
        [
            view.Gl.IsBuffer,
            view.Gl.IsVertexArray,
            view.Gl.IsTexture,
            view.Gl.IsFramebuffer,
        ];
        // Tries the names 1 to 50,000 against each kind; an object with a higher name would not be
        // counted.
        return kinds.Sum(exists => Enumerable.Range(1, 50_000).Count(name => exists((uint)name)));
    }
}
