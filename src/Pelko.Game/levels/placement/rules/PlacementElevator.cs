namespace Pelko.Levels;

/// <summary>Puts an elevator on the cell, with its opening count and whatever it carries.</summary>
public sealed class PlacementElevator(
    ChunckType type,
    PrefabRef m_prefab,
    PrefabRef? m_prefabAdditional,
    SceneObject m_placeTo
) : PlacementBase(type)
{
    public override void Apply(LevelChunckData cell)
    {
        GenericPlace(cell.worldPosition, m_prefab, m_placeTo).Get<Elevator>().SetOpenStep(cell.payload);
        if (m_prefabAdditional is not null)
            GenericPlace(cell.worldPosition, m_prefabAdditional, m_placeTo);
    }
}
