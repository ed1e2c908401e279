/*
 * Animates a rectangle's width from the previous element count to the new one, with Show turning
 * each count in between into a width and an offset.
 */
namespace Pelko.App;

/// <summary>A bar of equal elements that glides from one count to the next.</summary>
public sealed class ProgressRectMaskWidget : Component
{
    float rectWidth;
    int currentElement = -1;

    public required UIRect targetRectTr { get; init; }
    public int maxElement { get; set; } = 5;
    public float pivot { get; init; } = 0.5f;

    public void setProgress(int element)
    {
        // The first call has no previous count, so it glides down from one more, capped at the
        // maximum: 3 of 5 starts at 4.
        if (currentElement < 0)
            currentElement = Math.Min(element + 1, maxElement);
        // The full width has to be taken before Show first overwrites it.
        if (rectWidth == 0)
            rectWidth = targetRectTr.Width;
        Animate(currentElement, element, 0.65f, Ease.QuadIn, Show, key: "percent");
        currentElement = element;
    }

    void Show(float elements)
    {
        targetRectTr.Width = rectWidth / maxElement * elements;
        // With a full width of 300, 2 of 5 elements give a width of 120, and a pivot of 0.5 shifts
        // it by -90.
        targetRectTr.Offset = targetRectTr.Offset with { X = pivot * (targetRectTr.Width - rectWidth) };
    }
}
