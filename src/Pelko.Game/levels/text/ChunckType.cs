namespace Pelko.Levels;

/// <summary>What a cell of a level text holds.</summary>
public enum ChunckType
{
    player,
    floor,
    trigger,

    /// <summary>Water.</summary>
    empty,
    cylinder,
    cylinderSticky,

    /// <summary>Never written: the type of every position outside the grid.</summary>
    outofArray,
    teleporter,
    elevator,
    elevatorWithCylinder,
    elevatorWithCylinderSticky,
    gift,
}
