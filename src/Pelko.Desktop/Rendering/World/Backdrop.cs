using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// The colour and depth of the scenery that stands still before a still camera. A frame starts by copying
/// them over what the last one drew, which is far cheaper than drawing the scenery again.
/// </summary>
sealed class Backdrop(Gpu gpu, StaleTiles stale)
{
    const ClearBufferMask Both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    // An orthographic view that only slides by whole pixels at a time, as when it shakes, moves the picture
    // as a whole: the layer is copied that many pixels aside, and only the edge that it leaves bare is
    // drawn. A view that slides slower than that, stops aside, or goes further than this share of the
    // window's height, is drawn where it is, and the layer with it once that rests; but a shake that
    // turns may pause for a frame, and one slow frame after quick ones is passed over.
    const float MostSlide = 1 / 8f;
    const float LeastStep = 0.5f;
    const int SlowFramesToStop = 2;

    // Beyond as many changes as this, or this share of the window, the layer is drawn again whole.
    const int MostPatches = 12;
    const float MostPatched = 0.5f;

    readonly MeshQueue meshes = new(gpu);
    readonly MeshQueue shaded = new(gpu);
    readonly List<Surface> receivers = [];
    readonly List<Surface> shadowed = [];
    readonly List<Surface> kept = [];
    readonly List<Area> patches = [];
    readonly List<(Bounds Part, Area Pixels)> spots = [];
    readonly List<(Surface Surface, Bounds Part, Area Pixels)> reshades = [];
    readonly List<Area> reshaded = [];
    readonly List<(int Start, int Count)> runs = [];
    readonly Stillness stillness = new();
    RenderTarget? layer;
    Stage layerStage;
    Matrix4x4? anchor;
    Vector2 slide;
    Vector2 shownSlide;
    Vector2 lastSlide;
    int slowFrames;
    int view;
    int shadowsDrawn;
    bool hasClearedPart;

    public bool IsEmpty => meshes.IsEmpty;

    /// <summary>
    /// The view in which to draw a frame: the camera's, or where it only slides from the layer's, that
    /// slide to whole pixels.
    /// </summary>
    public Matrix4x4 Aim(Matrix4x4 viewProjection)
    {
        var size = Screen.Size;
        slide = default;
        if (anchor is { } layerView && SlideOf(layerView, viewProjection) is { } ndc)
        {
            var (exact, last) = (ndc * size / 2, lastSlide);
            lastSlide = exact;
            var step = Vector2.Abs(exact - last);
            var isBack = exact.Length() < 0.01f;
            slowFrames =
                MathF.Max(step.X, step.Y) < LeastStep ? Math.Min(slowFrames + 1, SlowFramesToStop) : 0;
            if (
                MathF.Max(MathF.Abs(exact.X), MathF.Abs(exact.Y)) <= MostSlide * size.Y
                && (isBack || slowFrames < SlowFramesToStop)
            )
            {
                slide = isBack ? default : Vector2.Round(exact);
                var aimed = layerView;
                aimed.M41 += 2 * slide.X / size.X;
                aimed.M42 += 2 * slide.Y / size.Y;
                return aimed;
            }
        }
        (anchor, lastSlide) = (viewProjection, default);
        return viewProjection;
    }

    // How far, in clip space, an orthographic view has slid from another; null when it has otherwise changed.
    static Vector2? SlideOf(in Matrix4x4 from, in Matrix4x4 to)
    {
        const float Depth = 0.01f;
        if (!IsOrthographic(from) || !IsOrthographic(to) || !IsNear(from.M44, to.M44))
            return null;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            if (!IsNear(from[row, column], to[row, column]))
                return null;
        // Along its own axis, an orthographic view looks the same.
        if (MathF.Abs(from.M43 - to.M43) > Depth)
            return null;
        return new(to.M41 - from.M41, to.M42 - from.M42);

        static bool IsOrthographic(in Matrix4x4 view) =>
            view is { M14: 0, M24: 0, M34: 0 } && IsNear(view.M44, 1);

        static bool IsNear(float a, float b) => MathF.Abs(a - b) <= 1e-5f * MathF.Max(1, MathF.Abs(a));
    }

    public void Begin(in Stage stage)
    {
        layerStage = stage with { ViewProjection = anchor ?? stage.ViewProjection };
        var light = stage.Light;
        view = HashCode.Combine(layerStage.ViewProjection, stage.ToSun, light.Color, light.Sky, light.Ground);
        stillness.BeginFrame();
        meshes.Clear();
        receivers.Clear();
        shadowed.Clear();
        kept.Clear();
    }

    /// <summary>Takes a surface, unless it or the view of it has changed lately.</summary>
    public bool TryAdd(in Surface surface, bool showsMovingShadows)
    {
        var (mesh, run, features, texture, instance) = surface;
        var look = HashCode.Combine(view, mesh, run, (int)features, texture, instance);
        if (!stillness.IsAtRest(look, layerStage.InPixels(BoxOf(surface))))
            return false;
        meshes.Add(surface);
        kept.Add(surface);
        if ((features & MeshFeatures.Shadowed) == 0)
            return true;
        shadowed.Add(surface);
        if (showsMovingShadows)
            receivers.Add(surface);
        return true;
    }

    /// <summary>Binds the target, holding the backdrop and nothing else.</summary>
    public void Start(RenderTarget target, in Stage stage)
    {
        if (IsEmpty)
        {
            gpu.Clear(target);
            stale.MarkAll();
            return;
        }
        if (layer?.Size != target.Size)
        {
            layer?.Dispose();
            layer = RenderTarget.Kept(gpu.Gl, target.Size);
        }
        var change = stillness.TakeChange(HashCode.Combine(view, target.Size), patches);
        var shadows = stage.Shadows?.RestingVersion ?? 0;
        var changedShadows = shadows == shadowsDrawn ? [] : stage.Shadows!.RestingChange;
        shadowsDrawn = shadows;
        var isInPlace = slide == Vector2.Zero && shownSlide == Vector2.Zero;
        reshades.Clear();
        reshaded.Clear();
        if (change == Stillness.Change.Whole || changedShadows is null || !IsWorthPatching(patches))
        {
            DrawLayer(target, null);
            // What was drawn in the target is there already, unless the view has slid aside.
            if (slide == Vector2.Zero)
                stale.Clear();
            else
                stale.MarkAll();
        }
        else
        {
            foreach (var patch in patches)
            {
                DrawLayer(target, patch);
                MarkLayerDrawn(patch);
            }
            if (changedShadows.Count > 0)
                FindShadesToRedo(changedShadows);
            // In place, the restore puts the layer where they are; else it is copied there first.
            if (isInPlace)
                foreach (var pixels in reshaded)
                    stale.Mark(pixels);
            else if (reshaded.Count > 0)
            {
                layer.CopyAllTo(target, Both, CollectionsMarshal.AsSpan(reshaded));
                ShadeLayerAgain(target, isInPlace);
            }
        }

        if (slide != shownSlide)
            stale.MarkAll();
        shownSlide = slide;
        FillBareEdges(target, stage, stale.Restore(layer, target, slide));
        if (isInPlace && reshaded.Count > 0)
            ShadeLayerAgain(target, isInPlace);
        ShadeAgain(stage);
    }

    static bool IsWorthPatching(List<Area> patches)
    {
        var area = 0f;
        foreach (var patch in patches)
            area += patch.Size.X * patch.Size.Y;
        return patches.Count <= MostPatches && area <= MostPatched * Screen.Size.X * Screen.Size.Y;
    }

    static Area Union(in Area a, in Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    // Where a part of the layer shows in the frame.
    Area Slid(in Area pixels) =>
        new Area(pixels.Min + slide, pixels.Max + slide).Within(new(default, Screen.Size));

    // The layer is drawn in the target, with all its samples, and kept from there.
    void DrawLayer(RenderTarget target, Area? patch)
    {
        // The rasteriser makes a program for the first clear of a part of the target, which takes
        // milliseconds: it is made with the first whole layer, ahead of play.
        if (patch is null && !hasClearedPart)
        {
            gpu.Clip(new(default, Vector2.One));
            gpu.Clear(target);
            hasClearedPart = true;
        }
        gpu.Clip(patch);
        gpu.Clear(target);
        DrawKept(layerStage, patch);
        target.CopyTo(layer!, Both, patch ?? new(default, target.Size.Vector));
        gpu.Clip(null);
    }

    // A part of the layer drawn in the target lies where the layer does, which is not where it shows when
    // the view has slid.
    void MarkLayerDrawn(in Area pixels)
    {
        stale.Mark(pixels);
        stale.Mark(Slid(pixels));
    }

    // Draws what rests, with only the resting shadows, where it may meet an area, or everywhere.
    void DrawKept(in Stage stage, Area? area)
    {
        var resting = stage with { HasOnlyRestingShadows = true };
        if (area is not { } within)
        {
            meshes.Draw(resting);
            return;
        }
        var seen = Narrowed(stage.ViewProjection, within);
        foreach (var surface in kept)
            if (!stage.InPixels(BoxOf(surface)).Within(within).IsEmpty)
                AddWithin(surface, new Frustum(surface.Instance.Model * seen));
        shaded.Draw(resting);
        shaded.Clear();
    }

    // Where the layer has slid aside, the edge that it leaves bare is drawn as the layer would have it.
    void FillBareEdges(RenderTarget target, in Stage stage, IReadOnlyList<Area> restored)
    {
        if (slide == Vector2.Zero)
            return;
        var covered = Slid(new(default, Screen.Size));
        var size = Screen.Size;
        Span<Area> edges =
        [
            slide.X > 0 ? new(default, new(covered.Min.X, size.Y)) : new(new(covered.Max.X, 0), size),
            slide.Y > 0 ? new(default, new(size.X, covered.Min.Y)) : new(new(0, covered.Max.Y), size),
        ];
        foreach (var edge in edges)
        {
            Area? bare = null;
            for (var i = 0; i < restored.Count; i++)
                if (restored[i].Within(edge) is { IsEmpty: false } part)
                    bare = bare is { } others ? Union(part, others) : part;
            if (bare is not { } area)
                continue;
            gpu.Clip(area);
            gpu.Clear(target);
            DrawKept(stage, area);
            gpu.Clip(null);
        }
    }

    // Where only the shadows of what rests have changed, what they fall on is shaded again over itself: in
    // the target, over the layer as it was, and kept from there, with one copy for all of them.
    void FindShadesToRedo(IReadOnlyList<Bounds> casters)
    {
        var resting = layerStage with { HasOnlyRestingShadows = true };
        foreach (var surface in shadowed)
        foreach (var (part, pixels) in SpotsOn(resting, surface, casters))
        {
            reshades.Add((surface, part, pixels));
            reshaded.Add(pixels);
        }
    }

    void ShadeLayerAgain(RenderTarget target, bool isInPlace)
    {
        var resting = layerStage with { HasOnlyRestingShadows = true };
        foreach (var (surface, part, pixels) in reshades)
            ShadeOver(resting, surface, part, pixels);
        // Only the colours changed: the depth kept is as it was, and copying it would wait for the drawing.
        target.CopyAllTo(layer!, ClearBufferMask.ColorBufferBit, CollectionsMarshal.AsSpan(reshaded));
        target.Bind();
        // Where the view has slid, the target does not show the layer as it is.
        if (!isInPlace)
            foreach (var pixels in reshaded)
                MarkLayerDrawn(pixels);
    }

    // The kept picture has only the resting shadows, so where moving ones may fall it is shaded afresh.
    void ShadeAgain(in Stage stage)
    {
        foreach (var surface in receivers)
        foreach (var (part, pixels) in SpotsOn(stage, surface, stage.Shadows!.Movers))
        {
            stale.Mark(pixels);
            ShadeOver(stage, surface, part, pixels);
        }
    }

    // The parts of a surface on which the shadows of some casters may fall, with their pixels, in as few
    // as overlap on the screen.
    List<(Bounds Part, Area Pixels)> SpotsOn(
        in Stage stage,
        in Surface surface,
        IReadOnlyList<Bounds> casters
    )
    {
        var box = BoxOf(surface);
        spots.Clear();
        // By index, since a list behind its interface would be enumerated on the heap.
        for (var i = 0; i < casters.Count; i++)
            if (stage.Shadows!.ShadeIn(casters[i], box) is { } part)
                spots.Add((part, stage.InPixels(part)));
        for (var i = 0; i < spots.Count; i++)
        for (var j = i + 1; j < spots.Count; j++)
            if (!spots[i].Pixels.Within(spots[j].Pixels).IsEmpty)
            {
                var (a, b) = (spots[i], spots[j]);
                spots[i] = (a.Part.Union(b.Part), Union(a.Pixels, b.Pixels));
                spots.RemoveAt(j);
                (i, j) = (-1, spots.Count);
            }
        return spots;
    }

    // A solid surface drawn over itself changes only its colours, and only where nothing hides it. It is
    // kept to the part that needs it, in the pixels that the part covers.
    void ShadeOver(in Stage stage, in Surface surface, in Bounds part, Area pixels)
    {
        // The triangles wholly outside the part would all be clipped away. Gathering passes no model that
        // flattens its mesh, and so none that does not invert.
        Matrix4x4.Invert(surface.Instance.Model, out var toMesh);
        AddWithin(surface, new Box(part.Transformed(toMesh)));
        if (shaded.IsEmpty)
            return;
        gpu.Clip(pixels);
        KeepWithin(true);
        shaded.Draw(stage with { Keep = part });
        KeepWithin(false);
        gpu.Clip(null);
        shaded.Clear();
    }

    // Only the runs of a surface's triangles that reach into a part of its mesh's space are handed over.
    void AddWithin<TSpace>(in Surface surface, in TSpace space)
        where TSpace : struct, ISpace
    {
        runs.Clear();
        MeshPieces.Of(surface.Mesh).Within(surface.Run, space, runs);
        foreach (var run in runs)
            shaded.Add(surface with { Run = run });
    }

    // The view that sees what shows in some pixels of the window, and a pixel around them.
    static Matrix4x4 Narrowed(in Matrix4x4 viewProjection, in Area pixels)
    {
        var size = Screen.Size;
        var (min, max) = (
            (pixels.Min - Vector2.One) / size * 2 - Vector2.One,
            (pixels.Max + Vector2.One) / size * 2 - Vector2.One
        );
        var (centre, scale) = ((min + max) / 2, new Vector2(2) / (max - min));
        return viewProjection
            * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0)
            * Matrix4x4.CreateScale(scale.X, scale.Y, 1);
    }

    void KeepWithin(bool on)
    {
        // A clipped triangle may find a depth a hair off its own.
        gpu.Gl.PolygonOffset(-1, -1);
        gpu.Switch(EnableCap.PolygonOffsetFill, on);
        for (var plane = 0; plane < 6; plane++)
            gpu.Switch(EnableCap.ClipDistance0 + plane, on);
    }

    static Bounds BoxOf(in Surface surface) => surface.Mesh.Bounds.Transformed(surface.Instance.Model);
}
