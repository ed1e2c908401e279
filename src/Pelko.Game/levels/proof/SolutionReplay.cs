namespace Pelko.Levels;

/// <summary>
/// Plays a level's solution on the board's rules without a scene, which the tests hold to the real board
/// step by step. A level that is offered to a player must be one that its own solution wins.
/// </summary>
public static class SolutionReplay
{
    public static bool Wins(string levelText, string solution)
    {
        var puzzle = new Puzzle(levelText);
        var rules = new PushModel(puzzle);
        var position = puzzle.Start;
        foreach (var (isPush, pos) in MovementReader.StringToMovement(solution))
        {
            var cell = puzzle.CellAt(pos.x, pos.z);

            // As on the board, a push that strikes nothing and a walk that cannot be made change nothing.
            if (isPush)
                rules.Push(position, Puzzle.Directions.ToList().IndexOf(pos), out position);
            else if (puzzle.Walks(position).Contains(cell))
                position = rules.Walk(position, cell);
        }
        return puzzle.IsWon(position);
    }
}
