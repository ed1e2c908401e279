namespace Pelko.Levels;

/// <summary>Puts a gift on the cell and tells it what it holds.</summary>
public sealed class PlacementGift(ChunckType type, PrefabRef m_prefab, SceneObject m_placeTo)
    : PlacementBase(type)
{
    public override void Apply(LevelChunckData cell)
    {
        var gift = GenericPlace(cell.worldPosition, m_prefab, m_placeTo).Get<GiftOnGrid>();
        gift.SetPlayload(cell.payload);
        gift.Init();
    }
}
