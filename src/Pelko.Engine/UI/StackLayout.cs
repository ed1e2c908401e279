/*
 * Stacks items along one axis, which Axis turns into a vector index. Content totals the items'
 * lengths, gaps and Grow shares; Fit turns that total into the object's own size, and Arrange
 * compares it with the room given to place the items.
 */
namespace Pelko.Engine;

/// <summary>A column or a row, centred when nothing in it grows. Across it, children follow their own anchors.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; init; }

    int Axis => Horizontal ? 0 : 1;

    private protected override void Fit()
    {
        var size = Object.Rect.Size;
        size[Axis] = Content().Length + 2 * Padding[Axis];
        Object.Rect.Size = size;
    }

    private protected override void Arrange(Area inner)
    {
        var (length, shares) = Content();
        var spare = inner.Size[Axis] - length;
        var along = shares > 0 ? 0 : spare / 2;
        foreach (var item in Items)
        {
            var rect = item.Rect;
            var extent = rect.ExtentIn(inner.Size);
            // With 100 units spare and Grow values of 1 and 3, the items gain 25 and 75.
            extent[Axis] = rect.Size[Axis] + (shares > 0 ? spare * rect.Grow / shares : 0);
            var corner = inner.Min + (inner.Size - extent) * rect.Pivot;
            // Y points up, so a column starts at the top edge and steps down by each item's height
            // to reach its lower corner.
            corner[Axis] = Horizontal ? inner.Min.X + along : inner.Max.Y - along - extent.Y;
            Put(item, corner, extent);
            along += extent[Axis] + Spacing;
        }
    }

    (float Length, float Shares) Content()
    {
        var (length, shares) = (Gaps(Items.Count), 0f);
        foreach (var item in Items)
            (length, shares) = (length + item.Rect.Size[Axis], shares + item.Rect.Grow);
        return (length, shares);
    }
}
