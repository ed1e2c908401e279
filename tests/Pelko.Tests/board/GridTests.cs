/*
 * Builds a one-row grid from config markers on a headless host and checks what the builder makes
 * of overlapping markers, a turned wall and a marker with no type.
 */
namespace Pelko.Tests.Board;

public sealed class GridTests
{
    [Fact]
    public void MarkersDecideByPriorityAndWallsAreSymmetric()
    {
        using var host = new HeadlessHost();
        var grid = new Grid();
        new SceneObject()
            .With(grid)
            .Add(
                Marker(-2, new() { cellType = CellType.Walkable, walkable = true }),
                Marker(-2, new() { cellType = CellType.Wall, wallPosition = Vector3.UnitZ }).Turned(0, 90, 0),
                Marker(-1, new() { cellType = CellType.Walkable, walkable = true }),
                Marker(0, new() { cellType = CellType.Walkable, walkable = true }),
                Marker(0, new() { cellType = CellType.Wall }),
                Marker(1, new() { cellType = CellType.Walkable, priority = 2 }),
                Marker(1, new() { cellType = CellType.Walkable, walkable = true }),
                Marker(1, new() { cellType = CellType.None })
            )
            .Spawn();

        new GridBuilder(grid).buildGrid();

        Assert.StartsWith("object type is not set", Assert.Single(host.TakeErrors()));
        // Cells come in order of x, from -2 to 1. At x = 1 the unwalkable marker has priority 2
        // and beats the walkable one, hence the last false.
        Assert.Equal([true, true, true, false], grid.grid.Select(cell => cell.walkable));
        // A 1 is a closed side. The turned wall at x = -2 also closes the facing side of x = -1,
        // so the one open passage lies between -1 and 0 and shows as a 0 in both cells.
        Assert.Equal(
            ["1111", "1110", "1011", "1111"],
            grid.grid.Select(cell => string.Concat(cell.block.Select(wall => wall ? 1 : 0)))
        );

        static SceneObject Marker(float x, CellConfig config) =>
            new SceneObject().With(config).Placed(x, 0, 4);
    }
}
