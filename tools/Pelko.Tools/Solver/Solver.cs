using Movement = Pelko.Board.HeroPuppet.Movement;

namespace Pelko.Tools;

/// <summary>Finds a shortest solution breadth first, a walk or a push counting as one move.</summary>
public static class Solver
{
    const int Walk = -1;

    /// <summary>A shortest solution, or null when there is none.</summary>
    public static IReadOnlyList<Movement>? Solve(Puzzle puzzle)
    {
        var rules = new PushModel(puzzle);
        List<Node> nodes = [new(puzzle.Start, Parent: -1, Walk)];
        HashSet<Position> seen = [puzzle.Start];
        for (var i = 0; i < nodes.Count; i++)
        {
            var (position, _, move) = nodes[i];
            if (puzzle.IsWon(position))
                return Trace(puzzle, nodes, i);

            for (var direction = 0; direction < Puzzle.Directions.Count; direction++)
                if (rules.TryPush(position, direction, out var pushed) && seen.Add(pushed))
                    nodes.Add(new Node(pushed, i, direction));

            // Two walks in a row are never shorter than one.
            if (move == Walk && i > 0)
                continue;
            foreach (var cell in puzzle.Walks(position))
                if (position.WalkedTo(cell) is var walked && seen.Add(walked))
                    nodes.Add(new Node(walked, i, Walk));
        }
        return null;
    }

    /// <summary>Writes moves as a level's "M" line does.</summary>
    public static string Write(IEnumerable<Movement> moves) =>
        string.Concat(
            moves.Select(move =>
                move.isPush
                    ? $"{"wasd".First(letter => MovementReader.CharToPosition(letter) == move.pos)}"
                    : $".{move.pos.x:00}{move.pos.z:00}"
            )
        );

    static List<Movement> Trace(Puzzle puzzle, List<Node> nodes, int last)
    {
        List<Movement> entries = [];
        for (var node = nodes[last]; node.Parent >= 0; node = nodes[node.Parent])
            entries.Insert(
                0,
                node.Move == Walk
                    ? new Movement(isPush: false, puzzle.PosOf(node.Position.Hero))
                    : new Movement(isPush: true, Puzzle.Directions[node.Move])
            );
        return entries;
    }

    readonly record struct Node(Position Position, int Parent, int Move);
}
