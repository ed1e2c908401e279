/*
 * Checks that the camera shows the whole board between the bars at the top and bottom, in windows
 * of many shapes. Each test brings the game into a state, lets the view settle and calls
 * AssertFits, which projects the corners of the merged floor onto the canvas and compares them
 * with the free room.
 */
namespace Pelko.Tests.Levels;

/// <summary>The board's place in the window.</summary>
public class AutoZoomTests
{
    static readonly Vector2[] Windows =
    [
        new(540, 960),
        new(1600, 900),
        new(300, 1000),
        new(800, 800),
        new(360, 640),
    ];

    [Theory]
    [InlineData(5, 3)]
    [InlineData(3, 9)]
    [InlineData(30, 30)]
    public void TheBoardFillsTheRoomBetweenTheHudBarsThroughEveryResize(int width, int depth)
    {
        // For width 5 and depth 3 this gives PCT00/00000/T0000. The first and last rows are fixed,
        // hence depth - 2 plain ones between them.
        var rows = Enumerable
            .Repeat(new string('0', width), depth - 2)
            .Prepend("PCT".PadRight(width, '0'))
            .Append("T".PadRight(width, '0'));
        using var game = TestGame.WithBoard(string.Join('/', rows));

        foreach (var window in Windows)
        {
            // The same game goes through all the windows, so each size is reached by a resize and
            // not by a fresh start.
            game.Runtime.ScreenSize = window;
            game.Wait(1.5f);
            AssertFits(top: 260, bottom: 330);
        }
    }

    [Fact]
    public void AtHomeItKeepsClearOfTheTitleAndTheButtons()
    {
        using var game = TestGame.WithBoard(
            "PCT0/0000/0000/000T",
            new TestSetup { ScreenSize = new(1600, 900) }
        );

        MainDux.Dispatch(LevelReducer.ActionCreator.openRoot());
        game.WaitForBuild();

        AssertFits(top: 520, bottom: 480);
    }

    static void AssertFits(float top, float bottom)
    {
        var floor = LevelManager.Instance.Object.Children.Single(child =>
            child.Name.StartsWith("_Combined_floor")
        );
        // The vertices go to WorldToScreen untransformed, so the mesh must hold world positions.
        // Depth is set to 0 to leave a purely flat comparison.
        var seen = Bounds.Of([
            .. floor
                .Get<MeshRenderer>()
                .Mesh!.Vertices.Select(point => new Vector3(
                    Canvas.FromScreen(Camera.Main!.WorldToScreen(point)),
                    0
                )),
        ]);
        // Canvas points are measured from the centre. On a canvas 2000 high, bars of 260 and 330
        // would leave the room from -670 to 740.
        var half = Canvas.Size / 2;
        var room = new Bounds(new Vector3(-half.X, bottom - half.Y, 0), new Vector3(half.X, half.Y - top, 0));

        Assert.True(room.Contains(seen.Min) && room.Contains(seen.Max), $"{seen} is not within {room}");
        // Fitting alone would also pass for a tiny board, so it must fill over 80% of the room's
        // width or over 65% of its height.
        Assert.True(
            seen.Size.X > 0.8f * room.Size.X || seen.Size.Y > 0.65f * room.Size.Y,
            $"{seen} is lost in {room}"
        );
    }
}
