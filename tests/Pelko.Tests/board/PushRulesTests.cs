namespace Pelko.Tests.Board;

public sealed class PushRulesTests
{
    [Theory]
    // Plain cylinders.
    [InlineData("PC00T0T", "d", "P000T0C", 1)]
    [InlineData("PCCC00T/T000000", "d", "P000CCC/T000000", 1)]
    [InlineData("PC0C0TT", "d", "P0CC0TT", 1)]
    [InlineData("PX0C0XTT", "d", "PX00CXTT", 1)]
    [InlineData("TTP0C", "dasw", "TTP0C", 0)]
    [InlineData("T0/00/C0/PT", "w", "C0/00/00/PT", 1)]
    // Glue: a group moves whole, stops where it touches more, and is held back by any one member.
    [InlineData("PC000T/T00S00", "d", "P00S0T/T00S00", 1)]
    [InlineData("PS000/TC00T", "d", "P000S/T000C", 1)]
    [InlineData("PS00T/TC0XT", "d", "P0S0T/T0CXT", 1)]
    [InlineData("PS00T/T00CT", "d", "P00ST/T00ST", 1)]
    [InlineData("PCS0T/T0CTT", "d", "P00SS/T00TS", 1)]
    // Elevators hold cylinders until enough triggers are covered; glue sets on the way down.
    [InlineData("PC0E0TT/:E 1", "d", "P0CE0TT", 1)]
    [InlineData("PW0TT/:W 1", "d", "PW0TT", 0)]
    [InlineData("TCPW0T0T/:W 1", "ad", "C0PE0T0C", 2)]
    [InlineData("TCPWSTT/:W 1", "a", "C0PQSTT", 1)]
    // Teleporters.
    [InlineData("PCLXL00/TTXXXXX", "d", "P0LXL0C/TTXXXXX", 1)]
    [InlineData("PC0LXLXTT", "d", "P0CLXLXTT", 1)]
    [InlineData("PLXL0TT", "d", "0LXLPTT", 1)]
    [InlineData("PLXLC0T0T", "d", "0LXLP0T0C", 1)]
    [InlineData("TTPLXLC", "d", "TTPLXLC", 0)]
    // The hero blocks a slide out of a teleporter; the cylinder then rests on it and is struck like any other.
    [InlineData("TTLPCL", "d", "TTCP0L", 1)]
    [InlineData("TTLPCL", "da", "CTLP0L", 2)]
    [InlineData("TTLPCL", "d.0400d", "TTC0PL", 2)]
    // What stands at the exit is glued to something that can't move, so the hero stays.
    [InlineData("PLXLCS0/TTXXXCX", "d", "PLXLCS0/TTXXXCX", 0)]
    public void APushEndsAsTheRulesSayAndIsUndone(string board, string moves, string expected, int recorded)
    {
        using var game = TestGame.WithBoard(board);
        var start = game.Board;

        game.Play(moves);
        Assert.Equal((expected, recorded), (game.Board, game.Moves));

        game.Undo(recorded);
        Assert.Equal(start, game.Board);
    }

    [Theory]
    [InlineData("TSLPSLT", "d")]
    [InlineData("CLTT/PCSL", "dd")]
    [InlineData("TLSCP/0LSTS", "a")]
    public void TeleportersNeverPutTwoPiecesOnOneCell(string board, string moves)
    {
        using var game = TestGame.WithBoard(board);
        game.Play(moves);
        BoardChecks.AssertSound(game);
    }

    [Fact]
    public void GlueSetsOnALoweredElevatorAfterARefusedPush()
    {
        using var game = TestGame.WithBoard("TPTCQ/:Q 0");
        Assert.False(game.Push(GridPos.right));
        game.Walk(2, 0);
        Assert.Equal("T0PSQ", game.Board);
    }

    [Fact]
    public void GlueOnAnElevatorThatStartsLoweredShowsAtOnceAndUndoingEverythingGivesBackTheStart()
    {
        using var game = TestGame.WithBoard("CQ0/P0T/:Q 0");
        Assert.False(game.Push(GridPos.up));
        Assert.Equal("SQ0/P0T", game.Board);

        game.Walk(1, 0);
        game.Undo(int.MaxValue);
        Assert.Equal("CQ0/P0T", game.Board);
    }

    [Fact]
    public void ARefusedPushGluesItsLineWithTheNextMoveAndUndoForgetsThat()
    {
        using var game = TestGame.WithBoard("TPTCCCS");
        game.Walk(2, 0);
        game.Undo();
        game.Push(GridPos.right);
        Assert.Equal("TPTCCCS", game.Board);

        game.Walk(2, 0);
        Assert.Equal("T0PSSSS", game.Board);
        game.Undo();
        Assert.Equal("TPTCCCS", game.Board);
    }

    [Fact]
    public void UndoDropsTheFlagsOfARefusedPushThatWereNeverReplayed()
    {
        using var game = TestGame.WithBoard("TCS/PCT");
        game.Play(".0001d");
        game.Undo();
        Assert.True(game.Push(GridPos.right));
        Assert.Equal("TSS/P0S", game.Board);
    }
}
