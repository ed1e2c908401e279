using System.Text.Json.Serialization;

namespace Pelko.Levels;

/// <summary>One level of the catalogue. Number 0 is the board behind the home screen.</summary>
public sealed record LevelData
{
    [JsonInclude]
    internal int ID { get; init; }
    public int number { get; init; }

    /// <summary>The number of moves in the level's reference solution.</summary>
    public int resolutionMove { get; init; }
    public string name { get; init; } = "";
    public int difficulty { get; init; }

    /// <summary>The level text.</summary>
    public string data { get; init; } = "";
}
