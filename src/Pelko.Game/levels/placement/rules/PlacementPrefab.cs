namespace Pelko.Levels;

/// <summary>Puts one template on the cell.</summary>
public sealed class PlacementPrefab(ChunckType type, PrefabRef m_prefab, SceneObject m_placeTo)
    : PlacementBase(type)
{
    public override void Apply(LevelChunckData cell) => GenericPlace(cell.worldPosition, m_prefab, m_placeTo);
}
