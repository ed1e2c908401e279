/*
 * Lays children out in a grid: Layout.Measure collects Items and, with FitContent, calls Fit for
 * the height; PlaceChildren then has Arrange place them.
 */
namespace Pelko.Engine;

/// <summary>Equal cells that share the width, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required float CellHeight { get; init; }

    private protected override void Fit()
    {
        // Rounds up, so 7 items in 3 columns take 3 rows; Columns must not be 0.
        var rows = (Items.Count + Columns - 1) / Columns;
        Object.Rect.Height = rows * CellHeight + Gaps(rows) + 2 * Padding.Y;
    }

    private protected override void Arrange(Area inner)
    {
        var cell = new Vector2((inner.Size.X - Gaps(Columns)) / Columns, CellHeight);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Y points up, so row 0 hangs from the top edge.
            var corner = new Vector2(
                inner.Min.X + column * (cell.X + Spacing),
                inner.Max.Y - cell.Y - row * (cell.Y + Spacing)
            );
            Put(Items[i], corner, cell);
        }
    }
}
