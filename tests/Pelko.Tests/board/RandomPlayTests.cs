using CsCheck;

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
        from raises in Gen.Int[1, 2].Array[3]
        select Text(cells, width, raises);

    static readonly Gen<Act> Acts = Gen.Select(
            Gen.Char["wasdwasd...uu"],
            Gen.Int[0, 5],
            Gen.Int[0, 3],
            Gen.Bool
        )
        .Select((kind, x, z, hasty) => new Act(kind, new GridPos(x, z), hasty));

    [Fact]
    public void AnyPlayIsSoundTheSameAtEveryFrameRateAndCanBeUndone()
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

    /// <summary>Two triggers out of reach keep the board from being won.</summary>
    static string Text(char[] cells, int width, int[] raises) =>
        string.Join(
            '/',
            [
                "T" + new string('X', width) + "XT",
                "X",
                .. cells.Chunk(width).Select(row => new string(row)),
                .. "EWQ".Select(
                    (kind, i) => $":{kind}" + string.Concat(Enumerable.Repeat($" {raises[i]}", cells.Length))
                ),
            ]
        );

    /// <summary>Returns the board as it stood at every rest.</summary>
    static string Play(TestGame game, string board, Act[] acts, float frameRate)
    {
        game.Step();
        game.FrameRate = frameRate;
        LevelManager.Instance.Apply(board.Replace('/', '\n'), TestGame.BoardLevel);
        game.Step(2);
        var start = game.Board;
        List<string> seen = [];

        foreach (var act in acts)
        {
            act.Begin();
            if (act.IsHasty)
                continue;
            game.Settle();
            BoardChecks.AssertSound(game);
            seen.Add($"{game.Board} {game.Moves}");
        }

        game.Undo(int.MaxValue);
        BoardChecks.AssertSound(game);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(start, game.Board);
        return string.Join('\n', seen);
    }

    /// <summary>A push letter, a walk or an undo. After a hasty one the next comes during its replay.</summary>
    readonly record struct Act(char Kind, GridPos Cell, bool IsHasty)
    {
        public void Begin()
        {
            if (Kind == 'u')
                History.Instance.Undo(1);
            else
                HeroPuppet.Play(
                    Kind == '.' ? new(false, Cell) : new(true, MovementReader.CharToPosition(Kind))
                );
        }

        public override string ToString() =>
            (Kind == '.' ? $".{Cell.x:00}{Cell.z:00}" : $"{Kind}") + (IsHasty ? "!" : "");
    }
}
