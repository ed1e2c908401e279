namespace Pelko.Levels;

/// <summary>Where everything stands between two moves.</summary>
/// <param name="Sticky">The cylinders that show as sticky, which is what the next push goes by.</param>
/// <param name="Glued">The cylinders that will be sticky once the next move is replayed: those, and the ones that a refused slide flagged.</param>
public readonly record struct Position(int Hero, CellSet Cylinders, CellSet Sticky, CellSet Glued);
