using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// The colour and depth of the scenery that stands still before a still camera. A frame starts by copying
/// them over what the last one drew, which is far cheaper than drawing the scenery again.
/// </summary>
sealed class Backdrop(Gpu gpu, StaleTiles stale)
{
    const ClearBufferMask Both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    readonly MeshQueue meshes = new(gpu);
    readonly MeshQueue shaded = new(gpu);
    readonly List<Surface> receivers = [];
    readonly List<Surface> shadowed = [];
    readonly List<Surface> kept = [];
    readonly Stillness stillness = new();
    RenderTarget? layer;
    int view;
    int shadowsDrawn;

    public bool IsEmpty => meshes.IsEmpty;

    public void Begin(in Stage stage)
    {
        var light = stage.Light;
        view = HashCode.Combine(stage.ViewProjection, stage.ToSun, light.Color, light.Sky, light.Ground);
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
        if (!stillness.IsAtRest(HashCode.Combine(view, mesh, run, (int)features, texture, instance)))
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
        var shadows = stage.Shadows?.RestingVersion ?? 0;
        if (stillness.TakeChange(target.Size.GetHashCode()) || layer?.Size != target.Size)
        {
            if (layer?.Size != target.Size)
            {
                layer?.Dispose();
                layer = RenderTarget.Kept(gpu.Gl, target.Size);
            }
            DrawLayer(target, stage, null);
        }
        // When only the shadows of what rests have changed, the layer is drawn again where they fall.
        else if (shadows != shadowsDrawn)
        {
            Area? patch = stage.Shadows!.RestingChange is { } casters ? ShadedBy(stage, casters) : null;
            if (patch is { } area)
                stale.Mark(area);
            else
                stale.MarkAll();
            if (patch is not { IsEmpty: true })
                DrawLayer(target, stage, patch);
        }
        shadowsDrawn = shadows;
        stale.Restore(layer!, target);
        ShadeAgain(stage);
    }

    // The layer is drawn in the target, with all its samples, and kept from there.
    void DrawLayer(RenderTarget target, in Stage stage, Area? patch)
    {
        gpu.Clip(patch);
        gpu.Clear(target);
        var resting = stage with { HasOnlyRestingShadows = true };
        if (patch is not { } area)
            meshes.Draw(resting);
        else
        {
            foreach (var surface in kept)
                if (
                    !stage
                        .InPixels(surface.Mesh.Bounds.Transformed(surface.Instance.Model))
                        .Within(area)
                        .IsEmpty
                )
                    shaded.Add(surface);
            shaded.Draw(resting);
            shaded.Clear();
        }
        target.CopyTo(layer!, Both, patch ?? new(default, target.Size.Vector));
        gpu.Clip(null);
        // What was drawn in the target is there already.
        if (patch is null)
            stale.Clear();
    }

    // The pixels of the shadowed surfaces on which some casters' shadows may fall.
    Area ShadedBy(in Stage stage, in Bounds casters)
    {
        var patch = default(Area);
        foreach (var surface in shadowed)
            if (
                stage.Shadows!.ShadeIn(casters, surface.Mesh.Bounds.Transformed(surface.Instance.Model)) is
                { } part
            )
            {
                var area = stage.InPixels(part);
                patch = patch.IsEmpty
                    ? area
                    : new(Vector2.Min(area.Min, patch.Min), Vector2.Max(area.Max, patch.Max));
            }
        return patch;
    }

    // The kept picture has only the resting shadows, so the patch where moving ones may fall is drawn afresh.
    void ShadeAgain(in Stage stage)
    {
        Area? patch = null;
        foreach (var surface in receivers)
            if (
                stage.Shadows!.MovingShadeIn(surface.Mesh.Bounds.Transformed(surface.Instance.Model)) is
                { } part
            )
            {
                shaded.Add(surface);
                var area = stage.InPixels(part);
                patch = patch is { } others
                    ? new(Vector2.Min(area.Min, others.Min), Vector2.Max(area.Max, others.Max))
                    : area;
            }
        if (patch is { IsEmpty: false })
        {
            stale.Mark(patch.Value);
            gpu.Clip(patch);
            shaded.Draw(stage);
            gpu.Clip(null);
        }
        shaded.Clear();
    }
}
