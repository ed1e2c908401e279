namespace Pelko.Levels;

/// <summary>A set of a puzzle's cells, one bit for each.</summary>
public readonly record struct CellSet(UInt128 Bits)
{
    public const int Capacity = 128;

    public int Count => (int)UInt128.PopCount(Bits);

    /// <summary>Whether the set holds the cell; it never holds <see cref="Puzzle.NoCell"/>.</summary>
    public bool this[int cell] => cell != Puzzle.NoCell && (Bits & Bit(cell)) != 0;

    public static CellSet operator +(CellSet set, int cell) => new(set.Bits | Bit(cell));

    public static CellSet operator -(CellSet set, int cell) => new(set.Bits & ~Bit(cell));

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Bits & ~b.Bits);

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Bits | b.Bits);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Bits & b.Bits);

    /// <summary>The set after its members among <paramref name="moving"/> went <paramref name="offset"/> cells on.</summary>
    public CellSet Carry(CellSet moving, int offset)
    {
        var carried = Bits & moving.Bits;
        return (this - moving) | new CellSet(offset > 0 ? carried << offset : carried >> -offset);
    }

    static UInt128 Bit(int cell) => UInt128.One << cell;
}
