using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>
/// A <see cref="Graphic"/> or <see cref="ParticleSystem"/> to draw. Its object's rectangle and world
/// matrix place it; the clip is in canvas units.
/// </summary>
public readonly record struct UIDraw(Component Source, float Alpha, Area Clip);

/// <summary>Lays out every canvas and lists, back to front, what to draw and what takes presses.</summary>
public sealed class UIDrawList
{
    readonly List<Canvas> canvases = [];
    readonly List<UIDraw> draws = [];
    readonly List<(InputBlocker Target, Area Area)> targets = [];

    public ReadOnlySpan<UIDraw> Draws => CollectionsMarshal.AsSpan(draws);

    /// <summary>Everything that takes presses, with its visible area in canvas units.</summary>
    public IReadOnlyList<(InputBlocker Target, Area Area)> Targets => targets;

    /// <summary>What a press at a canvas point would land on.</summary>
    public InputBlocker? HitTest(Vector2 point)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
            if (targets[i].Target.IsRunning && targets[i].Area.Contains(point))
                return targets[i].Target;
        return null;
    }

    internal void Rebuild()
    {
        draws.Clear();
        targets.Clear();
        SortCanvases();
        foreach (var canvas in canvases)
        {
            canvas.Object.Rect.Extent = Canvas.Size;
            Layout.Measure(canvas.Object);
            Visit(canvas.Object, alpha: 1, takesInput: true, Area.Everywhere);
        }
    }

    void SortCanvases()
    {
        canvases.Clear();
        foreach (var canvas in World.All<Canvas>())
        {
            if (!canvas.IsRunning || canvas.Object.IsDoomed)
                continue;
            var at = canvases.Count;
            while (at > 0 && Depth(canvases[at - 1]) > Depth(canvas))
                at--;
            canvases.Insert(at, canvas);
        }

        static int Depth(Canvas canvas) => canvas.InCameraSpace ? int.MinValue : canvas.Order;
    }

    void Visit(SceneObject node, float alpha, bool takesInput, Area clip)
    {
        if (node.Find<CanvasGroup>() is { } group)
            (alpha, takesInput) = (alpha * group.Alpha, takesInput && group.TakesInput);

        // What cannot be seen cannot be pressed, but it is still laid out.
        var isVisible = alpha > 0.004f;
        var innerClip = clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning || !isVisible)
                continue;
            if (component is Graphic or ParticleSystem)
                draws.Add(new UIDraw(component, alpha, clip));
            if (component is InputBlocker target && takesInput)
                targets.Add((target, VisibleArea(node, clip)));
            if (component is Clipper or ScrollView)
                innerClip = VisibleArea(node, clip);
        }

        Layout.PlaceChildren(node);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true, IsDoomed: false } child)
                Visit(child, alpha, takesInput, innerClip);
    }

    static Area VisibleArea(SceneObject node, Area clip) =>
        node.Rect.Area.Transformed(node.WorldMatrix).Within(clip);
}
