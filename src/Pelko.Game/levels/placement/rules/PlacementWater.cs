/*
 * Gives each empty cell a sheet of water and a floor piece, and adds an upright sheet and a wall
 * on sides at the front edges.
 */
namespace Pelko.Levels;

/// <summary>Floods the cell; at the grid's front edges a second sheet of water stands upright as its side.</summary>
public sealed class PlacementWater(
    PrefabRef m_waterBoxPrefab,
    PrefabRef m_waterFloorPrefabDark,
    PrefabRef m_bottomWallPrefab,
    SceneObject m_placeTo,
    SceneObject m_placeToBottom
) : PlacementBase(ChunckType.empty)
{
    public override void Apply(LevelChunckData cell)
    {
        var at = cell.worldPosition;
        GenericPlace(at, m_waterBoxPrefab, m_placeTo);
        // The upright sheet moves 1.5 down and 1.5 outward: a cell at (3, 0, 0) puts it at (3,
        // -1.5, -1.5).
        if (cell.bottom == ChunckType.outofArray)
            GenericPlace(
                at + new Vector3(0, -1.5f, -1.5f),
                m_waterBoxPrefab,
                m_placeTo,
                Maths.Euler(90, 180, 0)
            );
        // Tested separately, so a bottom left corner cell gets both upright sheets.
        if (cell.left == ChunckType.outofArray)
            GenericPlace(
                at + new Vector3(-1.5f, -1.5f, 0),
                m_waterBoxPrefab,
                m_placeTo,
                Maths.Euler(90, 90, 180)
            );
        PlaceOnFrontEdges(cell, m_bottomWallPrefab, m_placeToBottom);
        GenericPlace(at, m_waterFloorPrefabDark, m_placeToBottom);
    }
}
