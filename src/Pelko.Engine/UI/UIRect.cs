namespace Pelko.Engine;

/// <summary>A rectangle by its corners, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everywhere = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public bool Contains(Vector2 point) =>
        Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanAll(point, Max);

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Area Transformed(in Matrix4x4 matrix)
    {
        var box = new Bounds(new Vector3(Min, 0), new Vector3(Max, 0)).Transformed(matrix);
        return new Area(box.Min.AsVector2(), box.Max.AsVector2());
    }
}

/// <summary>
/// An object's place in the interface, in canvas units. Its anchors span a part of the parent, from
/// (0, 0) at the bottom left to (1, 1); it is that span's size plus <see cref="Size"/>.
/// </summary>
public sealed class UIRect
{
    public event Action? Resized;

    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchors even though its parent has a layout.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Its size as last laid out.</summary>
    public Vector2 Extent
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            Fault.Guard(Resized);
        }
    }

    /// <summary>Its corners in its own frame, whose origin is the pivot.</summary>
    public Area Area => new(-Pivot * Extent, (Vector2.One - Pivot) * Extent);

    internal Vector2 ExtentIn(Vector2 room) => (AnchorMax - AnchorMin) * room + Size;
}
