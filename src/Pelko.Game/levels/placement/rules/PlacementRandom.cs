namespace Pelko.Levels;

/// <summary>Puts a drawn prop on a cell's outer sides.</summary>
public sealed class PlacementRandom(SceneObject m_placeTo) : PlacementBase
{
    /// <param name="isBottom">On the sides that face the camera, else on the far ones.</param>
    public void Apply(LevelChunckData cell, PrefabRef? row, bool isBottom)
    {
        if (row is null)
            return;
        if (isBottom)
            PlaceOnFrontEdges(cell, row, m_placeTo);
        else
            PlaceOnBackEdges(cell, row, m_placeTo);
    }
}
