using CsCheck;
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Board;

public sealed class RandomPlayTests
{
    static readonly float[] FrameRates = [15, 60, 240];

    static readonly Gen<string> Boards =
        from width in Gen.Int[3, 6]
        from height in Gen.Int[2, 4]
        from withTeleporters in Gen.Bool
        from filling in Gen.Char["0000000CCCSSTXEWQ"].Array[width * height]
        from cells in Gen.Shuffle(
            (withTeleporters ? "PTLL" : "PT").Concat(filling).Take(width * height).ToArray()
        )
        from raises in Gen.Int[0, 2].Array[3]
        select Text(cells, width, raises);

    static readonly Gen<Act> Acts = Gen.Select(
            Gen.Char["wasdwasd...uube"],
            Gen.Int[0, 5],
            Gen.Int[0, 3],
            Gen.Bool
        )
        .Select((kind, x, z, hasty) => new Act(kind, new GridPos(x, z), hasty && kind is not ('b' or 'e')));

    [Fact]
    public void AnyPlayIsSoundTheSameAtEveryFrameRateAndEachUndoGivesBackTheBoardItReturnsTo()
    {
        using var game = TestGame.WithBoard(
            "PTT",
            new TestSetup { Config = """{"energy": {"minimum": 999}}""" }
        );
        Gen.Select(Boards, Acts.Array[5, 25])
            .Sample(
                (board, acts) =>
                    Assert.Single(FrameRates.Select(rate => Play(game, board, acts, rate)).Distinct()),
                iter: 60,
                threads: 1,
                print: sample => $"{sample.Item1}: {string.Join(' ', sample.Item2)}"
            );
    }

    /// <summary>Two goals out of reach of the hero, and too far from any aimed cell for the bomb, keep the board from being won.</summary>
    static string Text(char[] cells, int width, int[] raises) =>
        string.Join(
            '/',
            [
                "T" + new string('X', width) + "XT",
                .. Enumerable.Repeat("X", 7 - cells.Length / width),
                .. cells.Chunk(width).Select(row => new string(row)),
                .. "EWQ".Select(
                    (kind, i) => $":{kind}" + string.Concat(Enumerable.Repeat($" {raises[i]}", cells.Length))
                ),
            ]
        );

    /// <summary>Returns the board as it stood after every act that was waited for.</summary>
    static string Play(TestGame game, string board, Act[] acts, float frameRate)
    {
        game.Step();
        game.FrameRate = frameRate;
        LevelManager.Instance.Apply(board.Replace('/', '\n'), TestGame.BoardLevel);
        game.Step(2);
        foreach (var booster in new[] { Name.bomb, Name.elevator })
            MainDux.Dispatch(BoosterReducer.ActionCreator.Add(booster, 10));

        // The board as it was when the timeline first came to rest at each step, which an undo to it gives back.
        var timeline = NavSimulator.Instance;
        SortedList<int, string> reached = new() { [0] = game.WholeBoard };
        List<string> wrong = [];
        void Rested()
        {
            var (step, state) = (timeline.currentStep, game.WholeBoard);
            if (!timeline.isBackward)
            {
                reached.TryAdd(step, state);
                return;
            }
            while (reached.Keys[^1] > step)
                reached.RemoveAt(reached.Count - 1);
            if (!reached.TryGetValue(step, out var before) || before != state)
                wrong.Add($"undone to step {step}: {state}, where it was {before}");
        }

        List<string> seen = [];
        timeline.m_onSimulationEnd += Rested;
        try
        {
            foreach (var act in acts)
            {
                if (!act.Begin(game))
                    continue;
                game.Settle();
                BoardChecks.AssertSound(game);
                seen.Add($"{game.WholeBoard} {game.Moves}");
            }
            game.Undo(int.MaxValue);
        }
        finally
        {
            timeline.m_onSimulationEnd -= Rested;
        }

        BoardChecks.AssertSound(game);
        Assert.False(game.IsWon);
        Assert.Empty(game.TakeErrors());
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        Assert.Equal(reached[0], game.WholeBoard);
        return string.Join('\n', seen);
    }

    /// <summary>
    /// A push letter, a walk, an undo, or a bomb or an elevator booster aimed at a cell. After a hasty one the
    /// next comes during its replay; a booster is aimed at a board at rest.
    /// </summary>
    readonly record struct Act(char Kind, GridPos Cell, bool IsHasty)
    {
        /// <summary>Returns whether the next act waits for this one.</summary>
        public bool Begin(TestGame game)
        {
            switch (Kind)
            {
                case 'u':
                    History.Instance.Undo(1);
                    break;
                case 'b' or 'e':
                    game.Settle();
                    // The elevator booster's button follows the board a moment later.
                    game.Wait(0.3f);
                    return game.Aim(Kind == 'b' ? Name.bomb : Name.elevator, Cell.x, Cell.z);
                default:
                    HeroPuppet.Play(
                        Kind == '.' ? new(false, Cell) : new(true, MovementReader.CharToPosition(Kind))
                    );
                    break;
            }
            return !IsHasty;
        }

        public override string ToString() =>
            (
                Kind == '.' ? $".{Cell.x:00}{Cell.z:00}"
                : Kind is 'b' or 'e' ? $"{Kind}{Cell.x}{Cell.z}"
                : $"{Kind}"
            ) + (IsHasty ? "!" : "");
    }
}
