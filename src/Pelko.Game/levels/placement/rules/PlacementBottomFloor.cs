/*
 * Borders the grid with a straight piece on each cell side that faces outofArray, and a corner
 * piece where cornerIndex isn't 0.
 */
namespace Pelko.Levels;

/// <summary>Runs the skirt round the grid, with a piece at each corner.</summary>
public sealed class PlacementBottomFloor(
    PrefabRef m_bottomFloor,
    PrefabRef m_bottomFloorCorner,
    SceneObject m_placeToBottom
)
    : PlacementBase([
        .. PlacementFloor.floorChunckType,
        ChunckType.empty,
        ChunckType.elevator,
        ChunckType.elevatorWithCylinder,
        ChunckType.elevatorWithCylinderSticky,
    ])
{
    public override void Apply(LevelChunckData cell)
    {
        if (cell.cornerIndex != 0)
        {
            // Index 1 turns the piece by 180 degrees; index 3 gives 360, the same as no turn.
            var turn = Maths.Euler(0, 90 * cell.cornerIndex + 90, 0);
            GenericPlace(cell.worldPosition, m_bottomFloorCorner, m_placeToBottom, turn);
        }
        PlaceOnBackEdges(cell, m_bottomFloor, m_placeToBottom);
        PlaceOnFrontEdges(cell, m_bottomFloor, m_placeToBottom);
    }
}
