namespace Pelko.Desktop;

/// <summary>Hands out rectangles of a sheet, on shelves of about their own height.</summary>
sealed class ShelfPacker(PixelSize size)
{
    readonly List<(int Y, int Height, int Filled)> shelves = [];

    public PixelSize Size => size;

    /// <summary>How far from the first row the shelves reach.</summary>
    public int UsedHeight { get; private set; }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height > shelf.Height || height * 3 < shelf.Height * 2 || shelf.Filled + width > size.Width)
                continue;
            (x, y) = (shelf.Filled, shelf.Y);
            shelves[i] = shelf with { Filled = x + width };
            return true;
        }

        (x, y) = (0, UsedHeight);
        if (width > size.Width || y + height > size.Height)
            return false;
        shelves.Add((y, height, width));
        UsedHeight += height;
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        UsedHeight = 0;
    }
}
