namespace Pelko.Board;

/// <summary>A cell's column and row, or a direction between cells.</summary>
public readonly record struct GridPos(int x, int z)
{
    public static readonly GridPos zero = new(0, 0);
    public static readonly GridPos up = new(0, 1);
    public static readonly GridPos down = new(0, -1);
    public static readonly GridPos left = new(-1, 0);
    public static readonly GridPos right = new(1, 0);

    static readonly GridPos[] s_directions = [right, up, left, down];

    /// <summary>The order in which neighbours are visited; it decides between paths of equal length.</summary>
    public static ReadOnlySpan<GridPos> Directions => s_directions;

    public static GridPos operator +(GridPos a, GridPos b) => new(a.x + b.x, a.z + b.z);

    public static GridPos operator -(GridPos a) => new(-a.x, -a.z);

    /// <summary>The nearest whole coordinates; halves go to the even one.</summary>
    public static GridPos Round(Vector3 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Z));

    public Vector3 ToVector() => new(x, 0, z);

    public override string ToString() => $"[GridPos: x={x}, z={z}]";
}
