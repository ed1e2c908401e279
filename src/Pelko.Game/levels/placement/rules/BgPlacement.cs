namespace Pelko.Levels;

/// <summary>Sets up a background piece, which finds its own place from the cell.</summary>
public sealed class BgPlacement(SceneObject m_placeTo) : PlacementBase
{
    public void Apply(LevelChunckData cell, PrefabRef row)
    {
        var piece = GenericPlace(cell.worldPosition, row, m_placeTo).Get<BgRandomTweek>();
        piece.Place(cell.worldPosition, Rng.Pick(piece.configs), onlyPivo: false);
    }
}
