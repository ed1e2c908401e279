namespace Pelko.Board;

/// <summary>Finds a shortest walk over free cells. Of equally good cells, the one found first is tried first.</summary>
public sealed class AStar
{
    readonly Dictionary<GridPos, GridPos> cameFrom = [];
    readonly Dictionary<GridPos, float> costSoFar = [];
    GridPos start;
    GridPos goal;

    public static float Heuristic(GridPos a, GridPos b) => Math.Abs(a.x - b.x) + Math.Abs(a.z - b.z);

    public static bool IsReachable(GridCell? cell) =>
        cell is { walkable: true, cylinder: null, teleporter: null };

    public void Search(Grid grid, GridPos from, GridPos to)
    {
        (start, goal) = (from, to);
        cameFrom.Clear();
        costSoFar.Clear();
        cameFrom[start] = start;
        costSoFar[start] = 0;
        var frontier = new PriorityQueue<GridPos>();
        frontier.Enqueue(start, 0);

        while (frontier.Count > 0 && frontier.Dequeue() is var current && current != goal)
        {
            foreach (var cell in grid.getNeighbors(current))
            {
                if (!IsReachable(cell))
                    continue;
                var next = cell!.pos;
                var cost = costSoFar[current] + grid.cost(next);
                if (costSoFar.TryGetValue(next, out var known) && known <= cost)
                    continue;
                costSoFar[next] = cost;
                cameFrom[next] = current;
                frontier.Enqueue(next, cost + Heuristic(next, goal));
            }
        }
    }

    /// <summary>From the first cell after the start to the goal; empty when the last search did not get there.</summary>
    public List<GridPos> FindPath()
    {
        List<GridPos> path = [];
        if (!cameFrom.ContainsKey(goal))
        {
            Log.Info("cameFrom does not contain current.");
            return path;
        }
        for (var current = goal; current != start; current = cameFrom[current])
            path.Add(current);
        path.Reverse();
        return path;
    }
}
