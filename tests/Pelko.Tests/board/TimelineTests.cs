/*
 * Checks how moves play out over time: the list that keeps values by step, walks and their paths,
 * undo during a replay, teleporter effects, elevator heights and memory use. The board tests start
 * a game from a text board, whose last row is z = 0, act through the game helper or directly on an
 * input or controller, and then read cells, effects or positions.
 */
namespace Pelko.Tests.Board;

public sealed class TimelineTests
{
    [Fact]
    public void AStepListIsWrittenInOrderAndForgetsWhatIsReadBackOver()
    {
        var list = new StepList<string>("start");
        list.Add(3, "three");
        list.Add(7, "first");
        list.Add(7, "seven");
        Assert.Equal(
            "try to add entry out of order",
            Assert.Throws<StepListException>(() => list.Add(5, "")).Message
        );

        // Get runs before isCompleted is read, so each pair shows the state that the read left.
        // Step 5 lies between 3 and 7 and gives "three" with an entry still ahead. At 9 the second
        // entry for step 7 has replaced the first. Reading back at 4 drops step 7, so a later read
        // at 9 gives "three".
        Assert.Equal(("three", false), (list.Get(5), list.isCompleted));
        Assert.Equal(("seven", true), (list.Get(9), list.isCompleted));
        Assert.Equal("three", list.Get(4));
        Assert.Equal("three", list.Get(9));
    }

    [Theory]
    [InlineData(15, 3)]
    [InlineData(60, 9)]
    [InlineData(240, 36)]
    public void ALongWalkKeepsItsTimeAtAnyFrameRate(float frameRate, int frames)
    {
        using var game = TestGame.WithBoard("P000000000000TT", new TestSetup { FrameRate = frameRate });
        var before = Time.Frame;
        game.Walk(12, 0);
        // Twelve cells take about 0.15 s, which is 36 frames at 240 a second and 9 at 60. At 15 it
        // is 2.25 frames, so the walk ends in the third.
        Assert.Equal(frames, Time.Frame - before);
        BoardChecks.AssertSound(game);
    }

    [Theory]
    [InlineData("T00/000/P0T", 2, 2, "10 20 21 22")]
    [InlineData("T0P/000/00T", 0, 0, "12 02 01 00")]
    [InlineData("T00/X00/P0T", 0, 2, "10 11 12 02")]
    [InlineData("PC0TT", 2, 0, "")]
    [InlineData("P0L0LTT", 2, 0, "")]
    [InlineData("P0L0LTT", 3, 0, "")]
    [InlineData("PE0TT/:E 1", 2, 0, "")]
    [InlineData("PTT", 0, 0, "")]
    [InlineData("PTT", -1, 0, "")]
    public void AWalkTakesTheShortestFreePath(string board, int x, int z, string expected)
    {
        using var game = TestGame.WithBoard(board);
        List<string> cells = [];
        // The reported path leaves out the starting cell: from 0,0 to 2,2 it is 10 20 21 22. A
        // refused walk must report no cell at all, so an empty expectation also stands for Walk
        // returning false.
        game.Hero.m_pathMoving.m_OnPathForward += (cell, _) => cells.Add($"{cell.x}{cell.z}");

        Assert.Equal(expected != "", game.Walk(x, z));
        Assert.Equal(expected, string.Join(' ', cells));
    }

    [Fact]
    public void TheGizmoDrawsTheLastPath()
    {
        using var game = TestGame.WithBoard("P000TT");
        var gizmo = new SceneObject()
            .With(new NavGizmos { m_line = () => new SceneObject().With(new MeshRenderer()) })
            .Spawn();
        game.Walk(3, 0);
        // Three cells walked give three lines; the first has no length and the others span one
        // cell each.
        Assert.Equal([0, 1, 1], gizmo.Children.Select(line => line.LocalScale.Z));
    }

    [Fact]
    public void AnUndoWaitsForTheRunningReplay()
    {
        using var game = TestGame.WithBoard("PCC0000TT");
        // Pushing through the input and stepping one frame leaves the slide still running when the
        // undo is asked for.
        PushingInput.Instance.Push(GridPos.right);
        game.Step();
        game.Undo();
        Assert.Equal("PCC0000TT", game.Board);
        BoardChecks.AssertSound(game);
    }

    [Fact]
    public void OnlyARealPassagePlaysTheTeleportersEffects()
    {
        using var game = TestGame.WithBoard("P000000LXL0/C00000000TT", new TestSetup { FrameRate = 15 });
        var (entry, twin) = (WorldContext.Instance.teleporters[0], WorldContext.Instance.teleporters[1]);
        game.Walk(6, 1);
        Assert.False(entry.fx.Active || entry.reverseFx.Active || twin.fx.Active || twin.reverseFx.Active);

        // The push takes the hero from x = 6 into the entrance at 7 and out of the twin at 9.
        // Undoing it runs the passage backwards, so the entrance then plays fx instead of
        // reverseFx.
        game.Push(GridPos.right);
        Assert.True(entry.reverseFx.Active && twin.fx.Active && !entry.fx.Active);
        game.Undo();
        Assert.True(entry.fx.Active);
    }

    [Fact]
    public void AnElevatorCarriesItsCylinderDownAndUpAgain()
    {
        using var game = TestGame.WithBoard("TCPWTT/:W 2");
        var carried = WorldContext.Instance.cylinderActors[1].Object;
        Assert.Equal(0.6, Height(), 0.01);
        // This covers one goal, which lowers the elevator by one of its two levels, 0.3 each.
        game.Push(GridPos.left);
        Assert.Equal(0.3, Height(), 0.01);
        game.Undo();
        Assert.Equal(0.6, Height(), 0.01);

        float Height()
        {
            // The platform is still moving when a push or an undo returns, so its height is read
            // after it has come to rest.
            game.Wait(2);
            return carried.Position.Y;
        }
    }

    [Fact]
    public void PlanningAMoveAllocatesLittleAndABoardAtRestNothing()
    {
        using var game = TestGame.WithBoard("PCS000X/0L0L0EX/XXXXXTT/:E 1");
        game.Push(GridPos.right);
        game.Undo();
        // The push and undo before this take any first-use allocations out of the measurement, and
        // the wait lets what they started die down.
        game.Wait(15);

        Assert.Equal(0, Allocated(() => game.Step(120)));
        Assert.InRange(Allocated(() => World.Get<PushController>().Push(GridPos.right)), 0, 4096);

        static long Allocated(Action action)
        {
            // The counter covers the current thread only, and the delegate already exists when it
            // is first read, so neither other threads nor the delegate add to the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
