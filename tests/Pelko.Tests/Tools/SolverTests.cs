/*
 * Tests the puzzle solver, the proof of stored solutions and the solver's model of the board
 * rules. Boards are written as text, with a slash for a line break in the rows, and solutions as a
 * string of entries: a letter for a push, a dot and four digits for a walk. The random test is
 * what ties the model to the game: PlayOnBoth plays the same moves on PushModel and on a running
 * TestGame and compares them after every move.
 */
using Pelko.Tools;
using Movement = Pelko.Board.HeroPuppet.Movement;

namespace Pelko.Tests.Tools;

public sealed class SolverTests
{
    /// <summary>
    /// In PCT0T the push d sends the cylinder over the T in column 2 to the one at the end, and the
    /// hero then walks to column 2, written .0200. In T0CPE0T the elevator opens with one goal
    /// covered, so with a 2 in its payload the far T stays out of reach and there is no solution.
    /// </summary>
    [Theory]
    [InlineData("PCT0T", "d.0200")]
    [InlineData("TPXC0T", "d.0000")]
    [InlineData("PCLXL0T/TXXXXXX", "d.0000")]
    [InlineData("T0CPE0T/:E 1", "a.0600")]
    [InlineData("T0CPE0T/:E 2", null)]
    [InlineData("PCT00/TXXXX", null)]
    [InlineData("0TT0/PCSX/00XX", "d.0100w")]
    [InlineData("P0000/0C00T/XQX0T/:Q 0", null)]
    [InlineData("0TT0/PWSX/00XX/:W 0", ".0100w")]
    public void FindsAShortestSolutionOrNone(string board, string? expected) =>
        Assert.Equal(expected, Solver.Solve(new Puzzle(board.Replace('/', '\n')))?.ToString());

    [Theory]
    [InlineData("PCT0T", "d.0200", null)]
    [InlineData("0TT0/PCSX/00XX", "d.0100w", null)]
    [InlineData("PCT0T", "d", "the solution does not win")]
    [InlineData("PCT0T", "ad.0200", "entry 1 plays nothing")]
    [InlineData("PCT0T", "d.0100.0200", "d.0200 is shorter")]
    [InlineData("0TT0/PCSX/00XX", "dd.0100w", "d.0100w is shorter")]
    [InlineData(
        "PCT0T",
        "d.0200",
        "the solution is longer than the budget of 1 moves",
        """{"energy": {"minimum": 1, "extraMove": 1}}"""
    )]
    public void TheProofFindsWhatIsWrongWithASolution(
        string board,
        string solution,
        string? fault,
        string? config = null
    )
    {
        // The same board and solution fill the numbers 0 to 3, so that BoardLevel finds them among
        // the levels. The solution to be proved is the .M line.
        LevelData[] levels =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(number => new LevelData
                {
                    number = number,
                    data = $"{board.Replace('/', '\n')}\n.M {solution}",
                }),
        ];
        Assert.Equal(
            fault,
            LevelProof.FindFault(TestGame.BoardLevel, new TestSetup { Levels = levels, Config = config })
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSolversRulesAgreeWithTheBoard(int seed)
    {
        const int first = 101;
        var random = new Random(seed);
        // ToList makes the boards once, before play begins. Left lazy, the query would run again
        // in the loop below and draw other boards from the same Random than the ones the game was
        // given.
        var boards = Enumerable
            .Range(first, 25)
            .Select(number => new LevelData
            {
                number = number,
                resolutionMove = 100,
                data = RandomBoard(random),
            })
            .ToList();
        using var game = TestGame.Start(
            new TestSetup { Levels = [.. LevelProof.Catalogue(), .. boards], FrameRate = 15 }
        );
        foreach (var level in boards)
        {
            game.OpenLevel(level.number);
            PlayOnBoth(game, level.data, random);
        }
    }

    /// <summary>
    /// Plays up to 60 random moves, or until the puzzle is won. The model moves first and predicts
    /// whether the move counts and whether it is played out; the game then has to agree.
    /// </summary>
    static void PlayOnBoth(TestGame game, string text, Random random)
    {
        var puzzle = new Puzzle(text);
        var rules = new PushModel(puzzle);
        var position = puzzle.Start;
        var story = text + "\n.M ";
        var replays = 0;
        // Kept in a variable so that the very same delegate can be taken off again at the end.
        Action count = () => replays++;
        NavSimulator.Instance.m_onSimulationEnd += count;
        for (var turn = 0; turn < 60 && !puzzle.IsWon(position); turn++)
        {
            // The counters run on through the level, so they are noted before the move and only
            // their growth is compared.
            var (moves, replayed) = (game.Moves, replays);
            bool moved,
                plays;
            Movement move;
            // Next(3) gives 0, 1 or 2, so two moves in three are pushes.
            if (random.Next(3) > 0)
            {
                var direction = random.Next(Puzzle.Directions.Count);
                move = new Movement(isPush: true, Puzzle.Directions[direction]);
                // A push has a third outcome besides Moved and Nothing: it is played out but
                // leaves the move counter as it was. A walk has no such case, so there both flags
                // are the same.
                var outcome = rules.Push(position, direction, out position);
                (moved, plays) = (outcome is PushOutcome.Moved, outcome is not PushOutcome.Nothing);
            }
            else
            {
                var walks = puzzle.Walks(position);
                // One walk in three, or any walk when no cell can be reached, aims at a cell
                // picked from the whole board. It is often out of reach, and then neither side may
                // change.
                var cell =
                    walks.Count > 0 && random.Next(3) > 0
                        ? walks[random.Next(walks.Count)]
                        : random.Next(puzzle.Width * puzzle.Height);
                move = new Movement(isPush: false, puzzle.PosOf(cell));
                moved = plays = walks.Contains(cell);
                position = moved ? rules.Walk(position, cell) : position;
            }

            var entry = Solver.Write([move]);
            // The story is the board followed by a .M line with the moves so far, so a failure
            // message can be played again as a level.
            story += entry;
            game.Play(entry);
            // Each cell becomes a pair: whether the hero stands on it, and whether its cylinder is
            // sticky, with null for no cylinder. Both lists must run through the cells in the same
            // order.
            var real = Grid.Instance.grid.Select(cell => (cell == game.Hero.cell, cell.cylinder?.isSticky));
            var modelled = Enumerable
                .Range(0, puzzle.Width * puzzle.Height)
                .Select(cell =>
                    (cell == position.Hero, position.Cylinders[cell] ? position.Sticky[cell] : (bool?)null)
                );
            Assert.True(
                real.SequenceEqual(modelled)
                    && game.Moves == moves + (moved ? 1 : 0)
                    && replays == replayed + (plays ? 1 : 0)
                    && game.IsWon == puzzle.IsWon(position),
                story
            );
        }
        NavSimulator.Instance.m_onSimulationEnd -= count;
    }

    /// <summary>A small board with three goals, elevators that open at 0 to 3 of them, and perhaps gifts and teleporters.</summary>
    static string RandomBoard(Random random)
    {
        var (width, height) = (random.Next(4, 7), random.Next(3, 6));
        var pieces =
            "PTTTC"
            + (random.Next(4) > 0 ? "LL" : "")
            + new string(random.GetItems<char>("CCSSEWQXXG", random.Next(2, 7)));
        var cells = pieces.PadRight(width * height, '0').ToCharArray();
        random.Shuffle(cells);
        // Payload lines follow the rows, one for each kind, with as many values as the board has
        // pieces of that kind. Two E pieces might give ":E 0 3"; a kind that is absent gives a
        // line with no values.
        var payloads = "EWQ"
            .Select(kind =>
                $":{kind} "
                + string.Join(' ', cells.Where(cell => cell == kind).Select(_ => random.Next(0, 4)))
            )
            .Append(":G " + string.Join(' ', cells.Where(cell => cell == 'G').Select(_ => "bomb,1")));
        return string.Join('\n', cells.Chunk(width).Select(row => new string(row)).Concat(payloads));
    }
}
