using Movement = Pelko.Board.HeroPuppet.Movement;

namespace Pelko.Tools;

/// <summary>A level's solution: its entries, and how many of them record a move.</summary>
public sealed record Solution(IReadOnlyList<Movement> Entries, int Moves)
{
    /// <summary>As a level's "M" line writes it.</summary>
    public override string ToString() => Solver.Write(Entries);
}

/// <summary>
/// Finds a shortest solution: the fewest recorded moves, a walk or a push counting as one, and of those the
/// fewest entries. A push that the board refuses records nothing, but it may glue, so it is an entry for free.
/// </summary>
public static class Solver
{
    const int Walk = -1;

    /// <summary>What one entry costs: recorded moves count above all, entries only between equals.</summary>
    const long EntryCost = 1,
        MoveCost = (1L << 32) + EntryCost;

    /// <summary>A shortest solution, or null when there is none.</summary>
    public static Solution? Solve(Puzzle puzzle)
    {
        var rules = new PushModel(puzzle);
        List<Node> nodes = [new(puzzle.Start, Parent: -1, Walk)];
        Dictionary<Position, long> best = new() { [puzzle.Start] = 0 };

        // Of equal costs the first found comes first, so that walks end nearest first.
        PriorityQueue<int, (long Cost, int Order)> open = new();
        open.Enqueue(0, (0, 0));
        while (open.TryDequeue(out var i, out var priority))
        {
            var (position, _, _) = nodes[i];
            if (priority.Cost > best[position])
                continue;
            if (puzzle.IsWon(position))
                return new Solution(Trace(puzzle, nodes, i), (int)(priority.Cost / MoveCost));

            for (var direction = 0; direction < Puzzle.Directions.Count; direction++)
            {
                var outcome = rules.Push(position, direction, out var pushed);
                if (outcome is not PushOutcome.Nothing)
                    Offer(pushed, direction, outcome is PushOutcome.Moved ? MoveCost : EntryCost);
            }
            foreach (var cell in puzzle.Walks(position))
                Offer(rules.Walk(position, cell), Walk, MoveCost);

            void Offer(Position next, int move, long cost)
            {
                cost += priority.Cost;
                if (best.TryGetValue(next, out var known) && known <= cost)
                    return;
                best[next] = cost;
                nodes.Add(new Node(next, i, move));
                open.Enqueue(nodes.Count - 1, (cost, nodes.Count));
            }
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
