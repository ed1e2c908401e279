namespace Pelko.Desktop;

/// <summary>
/// What the quads over each tile of the window's grid look like, in the order they are drawn, so that two
/// pictures of quads tell which of their tiles differ.
/// </summary>
sealed class TileLooks
{
    readonly int[] looks = new int[StaleTiles.Columns * StaleTiles.Rows];

    public void Clear() => Array.Clear(looks);

    public void Add(Area pixels, int look)
    {
        if (pixels.IsEmpty)
            return;
        var (left, bottom, right, top) = StaleTiles.TilesOf(pixels);
        for (var row = bottom; row < top; row++)
        for (var column = left; column < right; column++)
        {
            ref var tile = ref looks[row * StaleTiles.Columns + column];
            tile = HashCode.Combine(tile, look);
        }
    }

    public void CopyTo(TileLooks other) => looks.CopyTo(other.looks, 0);

    /// <summary>Marks each tile that looks otherwise in the other.</summary>
    public void MarkChanges(TileLooks other, StaleTiles into)
    {
        for (var i = 0; i < looks.Length; i++)
            if (looks[i] != other.looks[i])
                into.MarkTile(i % StaleTiles.Columns, i / StaleTiles.Columns);
    }
}
