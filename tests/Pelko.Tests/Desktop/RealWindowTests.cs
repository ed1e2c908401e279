/*
 * Plays from the welcome to the second level with real mouse input, then stops the program and
 * opens its save in a new game. Click acts on the window and the twin alike, and AwaitTwinsPicture
 * lets the twin settle and polls the screen until it matches. The first level is the exception:
 * the window plays it while the twin stands still, and the twin catches up afterwards. All waiting
 * on the window goes through Eventually.
 */
using System.Diagnostics;
using Pelko.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Desktop;

/// <summary>
/// Runs the real program on a virtual screen. A headless twin takes the same steps: it says where to
/// click, and its pictures are what the window has to show.
/// </summary>
[Collection(nameof(OffscreenView))]
public sealed class RealWindowTests : IDisposable
{
    static readonly PixelSize Portrait = new(360, 640);
    static readonly PixelSize Square = new(640, 640);

    readonly TempFolder data = new();
    readonly VirtualScreen screen = new(Square);
    readonly OffscreenView view = new();
    readonly GameProcess game;
    readonly TestGame twin = TestGame.Start(new() { ScreenSize = Portrait.Vector, WithPrompts = true });

    /// <summary>
    /// The process needs the screen and the data folder, which field initializers cannot refer to,
    /// so it is started here.
    /// </summary>
    public RealWindowTests() => game = new(screen, ["--size", $"{Portrait}", "--data-dir", data.Path]);

    public void Dispose()
    {
        // The process goes first, as it uses the screen and the data folder disposed of after it.
        game.Dispose();
        screen.Dispose();
        view.Dispose();
        data.Dispose();
        twin.Dispose();
    }

    [LinuxFact]
    public void TheMouseLeadsFromTheSplashToTheSecondLevelInAResizedWindowAndTheWinOutlivesSIGTERM()
    {
        var window = "";
        Eventually(
            "a window",
            () => (window = screen.Send($"search --onlyvisible --name \"^{GameWindow.Title}$\"")) != ""
        );
        // In the corner, points in the window are also points on the screen, so the twin's
        // positions can be clicked and its pictures compared as they are.
        screen.Send($"windowmove {window} 0 0");
        AwaitTwinsPicture("the welcome");
        Click("accept");
        AwaitTwinsPicture("the home screen");

        screen.Send($"windowsize {window} {Square.Width} {Square.Height}");
        twin.Runtime.ScreenSize = Square.Vector;
        AwaitTwinsPicture("the home screen, wider");

        Click("play");
        var level = AwaitTwinsPicture("the first level");

        foreach (
            var (isPush, cell) in MovementReader.StringToMovement(
                LevelManager.Instance.GetCompletionMovement()
            )
        )
        {
            // A push is a drag from the middle of the screen, twice as long as the way from cell
            // (0, 0) to the given cell. If that cell appears 50 pixels to the right, the drag goes
            // 100 pixels right. Any other move is a click on the cell itself.
            var (origin, target) = (twin.ScreenPointOf(0, 0), twin.ScreenPointOf(cell.x, cell.z));
            if (isPush)
                screen.Drag(Screen.Size / 2, Screen.Size / 2 + 2 * (target - origin));
            else
                screen.Click(target);
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
        Eventually("what follows a win", () => ShareChanged(level, screen.Capture()) > 0.4f);

        twin.PlaySolution();
        twin.WaitUntil(() => twin.FindButton("Success/collect") is not null, seconds: 30);
        var success = AwaitTwinsPicture("the success screen");
        // The point is noted before the twin is clicked, as the window may need that click several
        // times after the twin has moved on.
        var collect = twin.FindButton("Success/collect")!.Value;
        twin.Click(collect);
        twin.WaitForBuild();
        Eventually("the end of the success screen", IsLeftByAClick);
        AwaitTwinsPicture("the second level");

        // Stopping must give exit code 0 and no output or errors. It also comes before the data
        // folder is opened again below.
        Assert.Equal(new(0, "", ""), game.Stop());
        Assert.NotEmpty(File.ReadAllText(Path.Combine(data.Path, "log.txt")));
        using var reopened = TestGame.Start(new() { DataFolder = data.Path });
        Assert.Equal(1, UserService.highestCompletedLevel);
        Assert.NotEqual(0, UserService.Score.Value);

        // On a slow machine the button may still be sliding in.
        bool IsLeftByAClick()
        {
            screen.Click(collect);
            return ShareChanged(success, screen.Capture()) > 0.4f;
        }
    }

    /// <summary>
    /// Gives the share, from 0 to 1, of pixels whose colours lie more than 0.12 apart. Only the
    /// area of the expected picture is compared, from the top left, so the actual one may be larger
    /// but not smaller.
    /// </summary>
    static float ShareChanged(Picture expected, Picture actual)
    {
        var (width, height) = expected.Size;
        var changed = 0;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (a, b) = (expected[x, y], actual[x, y]);
            changed += Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)) > 0.12f ? 1 : 0;
        }
        return (float)changed / (width * height);
    }

    void Click(string button)
    {
        // The window is clicked first, because the twin's own click may take away the button whose
        // place is asked for.
        screen.Click(twin.FindButton(button)!.Value);
        twin.Click(button);
    }

    // Motes, idle motion and random decoration keep the two from ever being quite the same.
    Picture AwaitTwinsPicture(string what)
    {
        twin.Wait(3);
        var expected = view.Draw(twin.Runtime).Capture();
        // Ten matches in a row are needed, about 100 ms apart, and one miss starts the count
        // again. A likeness in passing, as during a transition, is thus not enough.
        var matchesInARow = 0;
        Eventually(
            what,
            () =>
                (matchesInARow = ShareChanged(expected, screen.Capture()) < 0.2f ? matchesInARow + 1 : 0)
                == 10
        );
        return expected;
    }

    /// <summary>
    /// Asks at once and then every 100 ms, so isShown may act as well as look. It fails after a
    /// minute, or as soon as the game is found to have exited.
    /// </summary>
    void Eventually(string what, Func<bool> isShown)
    {
        for (var clock = Stopwatch.StartNew(); !isShown(); Thread.Sleep(100))
        {
            if (!game.HasExited && clock.Elapsed < TimeSpan.FromMinutes(1))
                continue;
            var picture = Path.Combine(AppContext.BaseDirectory, "real-window.png");
            // The screen is saved before the game is stopped, while the window can still be on it.
            screen.Capture().SavePng(picture);
            Assert.Fail($"The screen ({picture}) never showed {what}. {game.Stop()}");
        }
    }
}
