namespace Pelko.DevTools;

/// <summary>Draws the last path that the hero's search found, for as long as its object is active.</summary>
public sealed class NavGizmos : Component
{
    IReadOnlyList<GridPos>? m_drawn;

    /// <summary>A line of unit length that starts at its origin and runs along its z axis.</summary>
    public required Template m_line { get; init; }
    public Color m_color { get; init; } = Color.White;

    /// <summary>One line to each cell from the one before it; the first has no length.</summary>
    public void DrawPath(Color color, Grid grid, IReadOnlyList<GridPos>? path)
    {
        YbUtil.DestoryChildren(Object);
        for (var i = 0; i < path?.Count; i++)
        {
            var (from, to) = (
                grid.getWorldPosition(path[Math.Max(i - 1, 0)]),
                grid.getWorldPosition(path[i])
            );
            var line = m_line().Spawn(Object);
            line.Position = from;
            line.LookAt(to);
            line.LocalScale = new Vector3(1, 1, Vector3.Distance(from, to));
            line.Get<MeshRenderer>().Tint = color;
        }
    }

    protected override void OnUpdate()
    {
        var path = World.Get<AStarController>().m_path;
        if (path != m_drawn)
            DrawPath(m_color, Grid.Instance, m_drawn = path);
    }
}
