/*
 * Lays a light or dark tile by the cell's odd flag, and a wall on its bottom or left side where
 * that neighbour is empty or outside the grid.
 */
namespace Pelko.Levels;

/// <summary>Lays a chequer tile, and walls beneath it on the open sides that the camera sees.</summary>
public sealed class PlacementFloor(
    PrefabRef m_lightFloor,
    PrefabRef m_darkFloor,
    PrefabRef m_bottomDark,
    SceneObject m_placeTo,
    SceneObject m_placeToBottom
) : PlacementBase(floorChunckType)
{
    /// <summary>
    /// PlacementBottomFloor builds its own types from this list, so a type added here gets the
    /// skirt as well.
    /// </summary>
    public static ChunckType[] floorChunckType =>
        [
            ChunckType.floor,
            ChunckType.player,
            ChunckType.cylinder,
            ChunckType.cylinderSticky,
            ChunckType.trigger,
            ChunckType.teleporter,
            ChunckType.gift,
        ];

    public override void Apply(LevelChunckData cell)
    {
        var turn = Maths.Euler(0, 90 * Rng.Range(0, 3), 0);
        GenericPlace(cell.worldPosition, cell.odd ? m_darkFloor : m_lightFloor, m_placeTo, turn);
        // Empty neighbours count too, because PlacementWater puts its walls only at the grid's
        // edge.
        if (cell.bottom is ChunckType.outofArray or ChunckType.empty)
            GenericPlace(cell.worldPosition, m_bottomDark, m_placeToBottom, OnBottom);
        if (cell.left is ChunckType.outofArray or ChunckType.empty)
            GenericPlace(cell.worldPosition, m_bottomDark, m_placeToBottom, OnLeft);
    }
}
