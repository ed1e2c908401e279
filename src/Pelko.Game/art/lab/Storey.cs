namespace Pelko.Art;

/// <summary>One floor of the Lab: its colours, its back wall, and its furniture in the order of sale.</summary>
public sealed record Storey
{
    public required Color Wall { get; init; }
    public required Color Trim { get; init; }
    public required Color Floor { get; init; }

    /// <summary>The size of the floor's boards or tiles, in centimetres.</summary>
    public required Vector2 Tile { get; init; }

    /// <summary>Adds what the back wall has of its own; the wall's foot is at the origin. The roof has none.</summary>
    public Func<MeshBuilder, MeshBuilder>? Decor { get; init; }
    public required Furnishing[] Items { get; init; }
}
