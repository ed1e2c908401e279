namespace Pelko.Engine;

/// <summary>The nine usual anchor points.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chainable ways to place an interface object: give it a size first, then say where it goes.</summary>
public static class Placement
{
    /// <summary>A fixed size, in the middle of its parent.</summary>
    public static SceneObject Sized(this SceneObject target, float width, float height) =>
        target.Span(Anchor.Center, Anchor.Center, new Vector2(width, height));

    /// <summary>A fixed height, and its parent's width less a margin on each side.</summary>
    public static SceneObject Wide(this SceneObject target, float height, float margin = 0) =>
        target.Span(Anchor.Left, Anchor.Right, new Vector2(-2 * margin, height));

    /// <summary>A fixed width, and its parent's height less a margin at each end.</summary>
    public static SceneObject Tall(this SceneObject target, float width, float margin = 0) =>
        target.Span(Anchor.Bottom, Anchor.Top, new Vector2(width, -2 * margin));

    /// <summary>Fills its parent but for these margins.</summary>
    public static SceneObject Inset(this SceneObject target, float left, float top, float right, float bottom)
    {
        target.Rect.Offset = new Vector2(left - right, bottom - top) / 2;
        return target.Span(Anchor.BottomLeft, Anchor.TopRight, -new Vector2(left + right, top + bottom));
    }

    public static SceneObject Inset(this SceneObject target, float margin) =>
        target.Inset(margin, margin, margin, margin);

    /// <summary>Puts its own such point on the parent's, moved right and up. A stretched axis stays stretched.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = target.Rect;
        var isFixed = Vector2.Equals(rect.AnchorMin, rect.AnchorMax);
        rect.AnchorMin = Vector2.ConditionalSelect(isFixed, anchor, rect.AnchorMin);
        rect.AnchorMax = Vector2.ConditionalSelect(isFixed, anchor, rect.AnchorMax);
        rect.Pivot = Vector2.ConditionalSelect(isFixed, anchor, rect.Pivot);
        rect.Offset = new Vector2(x, y);
        return target;
    }

    /// <summary>Takes a share of the room left over in its row or column.</summary>
    public static SceneObject Growing(this SceneObject target, float share = 1)
    {
        target.Rect.Grow = share;
        return target;
    }

    /// <summary>Stays out of its parent's layout.</summary>
    public static SceneObject Floating(this SceneObject target)
    {
        target.Rect.IgnoreLayout = true;
        return target;
    }

    static SceneObject Span(this SceneObject target, Vector2 min, Vector2 max, Vector2 size)
    {
        (target.Rect.AnchorMin, target.Rect.AnchorMax, target.Rect.Size) = (min, max, size);
        target.Rect.Pivot = Anchor.Center;
        return target;
    }
}
