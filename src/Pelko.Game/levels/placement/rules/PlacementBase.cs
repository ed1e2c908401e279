namespace Pelko.Levels;

/// <summary>A rule that puts objects on the cells of some types.</summary>
public abstract class PlacementBase(params ChunckType[] placeOnTypes)
{
    // Edge pieces are modelled on a cell's bottom side; these turns bring them to each side.
    protected static readonly Quaternion OnBottom = Quaternion.Identity;
    protected static readonly Quaternion OnLeft = Maths.Euler(0, 90, 0);
    protected static readonly Quaternion OnTop = Maths.Euler(0, 180, 0);
    protected static readonly Quaternion OnRight = Maths.Euler(0, 270, 0);

    public ChunckType[] placeOnTypes { get; } = placeOnTypes;

    public virtual void Apply(LevelChunckData cell) { }

    /// <summary>Makes a copy of a template at a world pose. It is in place before it hears of its creation.</summary>
    public static SceneObject GenericPlace(
        Vector3 worldPosition,
        PrefabRef row,
        SceneObject parentTr,
        Quaternion? rotation = null
    )
    {
        var copy = row.prefab();
        (copy.Position, copy.Rotation) = (worldPosition, rotation ?? Quaternion.Identity);
        copy.SetParent(parentTr, keepWorldPose: true);
        return copy;
    }

    /// <summary>Places an edge piece on the cell's bottom and left sides, where they face out of the grid.</summary>
    protected static void PlaceOnFrontEdges(LevelChunckData cell, PrefabRef row, SceneObject parentTr)
    {
        if (cell.bottom == ChunckType.outofArray)
            GenericPlace(cell.worldPosition, row, parentTr, OnBottom);
        if (cell.left == ChunckType.outofArray)
            GenericPlace(cell.worldPosition, row, parentTr, OnLeft);
    }

    /// <summary>The same for its top and right sides.</summary>
    protected static void PlaceOnBackEdges(LevelChunckData cell, PrefabRef row, SceneObject parentTr)
    {
        if (cell.top == ChunckType.outofArray)
            GenericPlace(cell.worldPosition, row, parentTr, OnTop);
        if (cell.right == ChunckType.outofArray)
            GenericPlace(cell.worldPosition, row, parentTr, OnRight);
    }
}
