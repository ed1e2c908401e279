namespace Pelko.Engine;

/// <summary>Places its object's active children, in order, in place of their anchors.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; init; }

    /// <summary>The margin inside the left and right edges, and inside the top and bottom ones.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Makes the object as long as its content; that axis must not be stretched.</summary>
    public bool FitContent { get; init; }

    private protected List<SceneObject> Items { get; } = [];

    /// <summary>Sizes a tree from its leaves up.</summary>
    internal static void Measure(SceneObject node)
    {
        var layout = node.Find<Layout>();
        layout?.Items.Clear();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Active: true, IsDoomed: false } child)
                continue;
            Measure(child);
            if (!child.Rect.IgnoreLayout)
                layout?.Items.Add(child);
        }
        if (layout is { FitContent: true })
            layout.Fit();
    }

    /// <summary>Places the children of an object that has itself been placed.</summary>
    internal static void PlaceChildren(SceneObject node)
    {
        var layout = node.Find<Layout>();
        var area = node.Rect.Area;
        layout?.Arrange(new Area(area.Min + layout.Padding, area.Max - layout.Padding));
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || (layout is not null && !child.Rect.IgnoreLayout))
                continue;
            var rect = child.Rect;
            var pivot = area.Min + Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot) * area.Size;
            var extent = rect.ExtentIn(area.Size);
            Put(child, pivot - rect.Pivot * extent, extent);
        }
    }

    private protected static void Put(SceneObject item, Vector2 corner, Vector2 extent)
    {
        item.Rect.Extent = extent;
        item.LayoutOrigin = new Vector3(corner + item.Rect.Pivot * extent + item.Rect.Offset, 0);
    }

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected abstract void Fit();

    private protected abstract void Arrange(Area inner);
}
