/*
 * Plays small boards by pointer, by direct calls to the input components and by the autoplay, then
 * compares the board's text and the move count. In that text rows are parted by slashes and the
 * last row is z = 0, and P stands where the hero is. Gestures made while a move is still being
 * replayed are held for later, so several tests send them without waiting and let the game settle
 * before they compare.
 */
namespace Pelko.Tests.Board;

public sealed class BoardInputTests
{
    [Fact]
    public void ALevelWithEveryKindOfPieceIsWonWithThePointer()
    {
        using var game = TestGame.WithBoard(
            "PCLXL0T/GXXXXXX/0S0E00T/0XXXXXX/TXXXXXX/:E 1/:G bomb,0/.M d.0002d.0000"
        );
        game.PlaySolutionByPointer();
        Assert.Equal("00LXL0C/0XXXXXX/000E00S/0XXXXXX/PXXXXXX", game.Board);
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.collect);
    }

    /// <summary>
    /// Both ends of a quadrant belong to it, as 0 and 90 both mean right. An angle between two
    /// quadrants, such as 90.5 or -0.5, has no direction, and the null is turned into zero for the
    /// comparison.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(90, 1, 0)]
    [InlineData(90.5f, 0, 0)]
    [InlineData(180, 0, 1)]
    [InlineData(-135, -1, 0)]
    [InlineData(-45, 0, -1)]
    [InlineData(-0.5f, 0, 0)]
    public void EachQuadrantIsADirection(float angle, int x, int z) =>
        Assert.Equal(new GridPos(x, z), PushingInput.DirectionOf(angle) ?? GridPos.zero);

    [Fact]
    public void TheReleaseThatEndsASlowDragDoesNotWalk()
    {
        using var game = TestGame.WithBoard("T000T/P0000");
        var end = game.ScreenPointOf(3, 0);
        // The pointer is held still for a second before it is released, so the drag is slow and
        // its release must not count as a click on the cell beneath. The later click on the same
        // cell shows that it can be walked to.
        game.Runtime.Input.Pointer(PointerPhase.Down, game.ScreenPointOf(1, 0));
        game.Runtime.Input.Pointer(PointerPhase.Move, end);
        game.Wait(1);
        game.Runtime.Input.Pointer(PointerPhase.Up, end);
        game.Wait(1);
        Assert.Equal(0, game.Moves);

        game.ClickCell(3, 0);
        Assert.Equal("T000T/000P0", game.Board);
    }

    [Fact]
    public void TheLatestGestureDuringAReplayIsCarriedOutAfterIt()
    {
        using var game = TestGame.WithBoard("T0CP0C0T/XXXXXXXT");
        // Both pushes arrive during the walk, and the second replaces the first: the cylinder at 5
        // rolls right to 7, while the one at 2 stays.
        World.Get<MovingInput>().MoveTo(new GridPos(4, 1));
        PushingInput.Instance.Push(GridPos.left);
        game.Push(GridPos.right);
        Assert.Equal("T0C0P00C/XXXXXXXT", game.Board);
    }

    [Fact]
    public void WhatIsPressedDuringAReplayIsCarriedOutInTheOrderItWasPressed()
    {
        using var game = TestGame.WithBoard("P0C00C00TT");
        var gauge = World.Get<BoosterTimeWrapRenderer>().m_currentAmount;
        PushingInput.Instance.Push(GridPos.right);
        World.Get<MovingInput>().MoveTo(new GridPos(3, 0));
        game.Click("timewrap");
        game.ClickCell(1, 0);
        // The undo must run after the earlier gestures and before the last click. Run last, it
        // would take back the walk to cell 1, which is the one move left on the count.
        Assert.Equal(
            ("0PC00C00TT", 1, gauge - 1),
            (game.Board, game.Moves, World.Get<BoosterTimeWrapRenderer>().m_currentAmount)
        );
    }

    [Fact]
    public void ANewBuildDropsHeldGesturesAndTheAutoplay()
    {
        const string Level = "T0CP0C0T\nXXXXXXXT\n.M ad";
        using var game = TestGame.WithLevelText(Level);
        HeroPuppet.instance.Run(0, 1, int.MaxValue);
        PushingInput.Instance.Push(GridPos.left);
        PushingInput.Instance.Push(GridPos.right);
        World.Get<MovingInput>().MoveTo(new GridPos(4, 1));

        LevelManager.Instance.Apply(Level, TestGame.BoardLevel);
        // The wait gives any leftover gesture or autoplay move time to show. The walk then has to
        // be the only move on the fresh board.
        game.Wait(2);
        game.Walk(4, 1);
        Assert.Equal(("T0C0PC0T/XXXXXXXT", 1), (game.Board, game.Moves));
    }

    /// <summary>
    /// The solution has 10 moves. The share marks where to stop, so from 2 with half it plays 5 - 2
    /// = 3. The minimum lengthens that to 5, but never past the end: from 8 only 2 are left, and
    /// from 10 none.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 1, 3)]
    [InlineData(2, 0.5f, 5, 5)]
    [InlineData(8, 0.5f, int.MaxValue, 2)]
    [InlineData(10, 1, 1, 0)]
    public void TheAutoplayPlaysItsStretch(int start, float share, int minMove, int played)
    {
        using var game = TestGame.WithBoard("P00TT/.M " + string.Concat(Enumerable.Repeat(".0100.0200", 5)));
        bool? allActive = null;
        HeroPuppet.instance.Run(start, share, minMove).Subscribe(result => allActive = result);
        game.WaitUntil(() => allActive is not null);
        Assert.Equal((played, false), (game.Moves, allActive));
    }

    [Fact]
    public void HapticsFollowTheSettingAndPlayOnePatternAtATime()
    {
        var haptics = new CountingHaptics();
        using var game = TestGame.WithBoard(
            "P000XTT",
            new TestSetup { Device = device => device with { Haptics = haptics } }
        );
        // The setting can only be toggled, so the test looks at it first in order to start with
        // haptics on.
        if (!Taptic.IsOn)
            Toggle();
        game.Walk(4, 0);
        game.Walk(3, 0);
        Assert.Equal((1, 2), (haptics.Pops, haptics.Patterns));

        Toggle();
        // The same two cells are walked to again with the setting off, so unchanged counts mean
        // silence rather than a lack of occasions.
        game.Play(".0400.0000");
        Assert.Equal((1, 2), (haptics.Pops, haptics.Patterns));

        static void Toggle() => MainDux.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.taptic));
    }

    /// <summary>
    /// Claims a vibrator and counts pops and patterns apart; peeks are ignored and so do not affect
    /// the totals.
    /// </summary>
    sealed class CountingHaptics : IHaptics
    {
        public bool HasVibrator => true;
        public int Pops { get; private set; }
        public int Patterns { get; private set; }

        public void Pop() => Pops++;

        public void Peek() { }

        public void Vibrate(ReadOnlySpan<long> pattern) => Patterns++;
    }
}
