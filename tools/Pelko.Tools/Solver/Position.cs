namespace Pelko.Tools;

/// <summary>Where everything stands between two moves.</summary>
/// <param name="Sticky">The cylinders that the next push takes for sticky.</param>
/// <param name="Glued">The cylinders that will be sticky once anything has moved: those, and the ones that a blocked slide flagged.</param>
public readonly record struct Position(int Hero, CellSet Cylinders, CellSet Sticky, CellSet Glued)
{
    public Position WalkedTo(int cell) => this with { Hero = cell, Sticky = Glued };
}
