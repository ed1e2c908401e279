namespace Pelko.Levels;

/// <summary>One cell of a level text, with the types of its four neighbours.</summary>
/// <param name="payload">The cell's token from the payload line of its type; empty without such a line.</param>
/// <param name="odd">Which of the two chequer colours it takes; true for the first cell.</param>
/// <param name="cornerIndex">1 top right, 2 bottom right, 3 bottom left, 4 top left, 0 anywhere else.</param>
public readonly record struct LevelChunckData(
    ChunckType center,
    string payload,
    bool odd,
    int cornerIndex,
    ChunckType top,
    ChunckType right,
    ChunckType bottom,
    ChunckType left,
    Vector3 worldPosition
);
