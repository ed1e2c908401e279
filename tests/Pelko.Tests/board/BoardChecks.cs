namespace Pelko.Tests.Board;

/// <summary>What must hold of any board at rest.</summary>
static class BoardChecks
{
    /// <summary>Every piece has a cell of its own, which names it, and is drawn there.</summary>
    public static void AssertSound(TestGame game)
    {
        game.Wait(0.1f);
        var cylinders = WorldContext.Instance.cylinderActors;
        Assert.All(cylinders, cylinder => Assert.Same(cylinder, cylinder.cell.cylinder));
        Assert.Equal(cylinders.Length, Grid.Instance.grid.Count(cell => cell.cylinder is not null));
        Assert.Null(game.Hero.cell.cylinder);

        Assert.All(cylinders, cylinder => Assert.Same(cylinder.cell, Grid.Instance.CellOf(cylinder.Object)));
        Assert.Same(game.Hero.cell, Grid.Instance.CellOf(game.Hero.Object));
    }
}
