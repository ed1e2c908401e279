namespace Pelko.Levels;

/// <summary>Moves the hero onto the cell.</summary>
public sealed class PlacementPlayer(SceneObject m_playerTr) : PlacementBase(ChunckType.player)
{
    public override void Apply(LevelChunckData cell) => m_playerTr.Position = cell.worldPosition;
}
