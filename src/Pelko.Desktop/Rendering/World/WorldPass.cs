namespace Pelko.Desktop;

/// <summary>Draws what a camera sees into a multisampled target, leaving the sky clear.</summary>
sealed class WorldPass(Gpu gpu, ParticlePainter particles, QuadBatch quads, StaleTiles stale)
{
    // The radius of the largest thing that is too small to show how soft a shadow on it is.
    const float SmallRadius = 1.2f;

    readonly Backdrop backdrop = new(gpu, stale);
    readonly MeshQueue meshes = new(gpu);
    readonly MeshQueue unchanged = new(gpu);
    Dictionary<int, Area> wasUnchanged = [];
    Dictionary<int, Area> isUnchanged = [];
    HashSet<int> wasDrawn = [];
    HashSet<int> isDrawn = [];
    Stage stage;
    readonly FarMeshes farMeshes = new();
    readonly ShadowMap shadows = new(gpu);

    // A light that is hidden until play shows it, such as a glow, would have its program made in the frame
    // that first shows it, which a software rasteriser takes many milliseconds over. Each kind of them is
    // drawn once beforehand, kept out of every pixel.
    readonly HashSet<(MeshFeatures, Engine.Texture?)> rehearsed = [];
    readonly MeshQueue rehearsals = new(gpu);

    /// <summary>Whether the scenery and the shadows at rest are kept from frame to frame.</summary>
    public bool KeepsPictures
    {
        get => shadows.KeepsResting;
        set => shadows.KeepsResting = value;
    }

    /// <summary>The renderer whose material fills the view behind what was drawn.</summary>
    public MeshRenderer? Sky { get; private set; }

    public void Draw(Camera camera, RenderTarget target)
    {
        var sun = Sunlight.Current;
        var viewer = camera.Object;
        var stage = new Stage(
            KeepsPictures
                ? backdrop.Aim(camera.View * camera.Lens.Projection)
                : camera.View * camera.Lens.Projection,
            camera.Lens.Orthographic ? new(-viewer.Forward, 0) : new(viewer.Position, 1),
            sun ?? Stage.Daylight,
            sun is null ? Vector3.Transform(Stage.OverTheShoulder, viewer.Rotation) : -sun.Object.Forward
        )
        {
            Shadows = sun?.ShadowRadius > 0 ? shadows : null,
        };

        this.stage = stage;
        stage.Shadows?.Begin(sun!);
        backdrop.Begin(stage);
        (wasDrawn, isDrawn, wasUnchanged, isUnchanged) = (isDrawn, wasDrawn, isUnchanged, wasUnchanged);
        isDrawn.Clear();
        isUnchanged.Clear();
        Gather(stage, viewer.Forward);
        stage.Shadows?.Draw();
        foreach (var (look, pixels) in wasUnchanged)
            if (!isUnchanged.ContainsKey(look))
                stale.Mark(pixels);

        // The rasteriser's threads start on each part as soon as it is handed over, while this thread
        // prepares the next.
        backdrop.Start(target, stage);
        gpu.Flush();
        // Solids before whatever blends.
        unchanged.Draw(stage);
        gpu.Flush();
        meshes.Draw(stage);
        gpu.Flush();
        if (!backdrop.IsEmpty)
            meshes.Mark(stale, stage);
        meshes.Clear();
        unchanged.Clear();
        if (!rehearsals.IsEmpty)
        {
            gpu.Clip(default(Area));
            rehearsals.Draw(stage);
            gpu.Clip(null);
            rehearsals.Clear();
        }

        gpu.SetState(blend: true, depthTest: true);
        foreach (var system in World.All<ParticleSystem>())
            if (!system.Particles.IsEmpty && system.Object.FindAbove<Canvas>() is null)
                particles.PaintInWorld(system, viewer.Rotation, stage.ViewProjection, stale);
        quads.Flush();
    }

    // A solid surface that covers the very pixels that it covered in the last frame is drawn over itself,
    // and needs nothing restored under it, however its colours change: still water, say. Once it moves
    // or goes, what it covered is restored.
    void AddSolid(in Surface surface)
    {
        var look = HashCode.Combine(
            stage.ViewProjection,
            surface.Mesh,
            surface.Run,
            (int)surface.Features,
            surface.Instance.Model
        );
        isDrawn.Add(look);
        if (!wasDrawn.Contains(look) || !KeepsPictures)
        {
            meshes.Add(surface);
            return;
        }
        unchanged.Add(surface);
        isUnchanged[look] = stage.InPixels(surface.Mesh.Bounds.Transformed(surface.Instance.Model));
    }

    void Gather(in Stage stage, Vector3 forward)
    {
        var view = new Frustum(stage.ViewProjection);
        Sky = null;
        foreach (var renderer in World.All<MeshRenderer>())
        {
            if (renderer.Material is null)
                continue;
            if (!renderer.IsRunning)
                Rehearse(renderer);
            else if (renderer.Material.Shading == Shading.Sky)
                Sky = renderer;
            else if (renderer.Mesh is { Indices.Length: > 0 } mesh)
            {
                var box = renderer.Bounds;
                var isNearSun = stage.Shadows?.Covers(box) == true;
                var pixel = stage.PixelSpanAt(box) / Stretch(renderer.Object.WorldMatrix);
                mesh = farMeshes.For(mesh, pixel, isPlain: renderer.Material.IsShadedAtCorners);
                Enqueue(renderer, mesh, view.Touches(box), isNearSun, Vector3.Dot(box.Center, forward));
            }
        }
    }

    void Rehearse(MeshRenderer hidden)
    {
        var material = hidden.Material!;
        if (material.Blending == Blending.Opaque || hidden.Mesh is not { Indices.Length: >= 3 } mesh)
            return;
        var features = MeshInstance.FeaturesOf(material);
        if (!rehearsed.Add((features, material.Texture)))
            return;
        var instance = MeshInstance.Of(Matrix4x4.Identity, material, hidden.Tint, 0);
        rehearsals.Add(new(mesh, (0, 3), features, material.Texture, instance));
    }

    void Enqueue(MeshRenderer renderer, Mesh mesh, bool isSeen, bool isNearSun, float distance)
    {
        var model = renderer.Object.WorldMatrix;
        if (!(isSeen || isNearSun) || model.GetDeterminant() == 0)
            return;
        for (var i = 0; i < Math.Max(mesh.SubMeshes.Length, 1); i++)
        {
            var run = mesh.SubMeshes.Length > 0 ? mesh.SubMeshes[i] : (Start: 0, Count: mesh.Indices.Length);
            var material = renderer.Materials[Math.Min(i, renderer.Materials.Length - 1)];
            var isSolid = material.Blending == Blending.Opaque;
            if (run.Count == 0 || (!isSolid && material.Color.A * renderer.Tint.A <= 0))
                continue;
            var castsShadow = isNearSun && isSolid && renderer.CastsShadow;
            if (castsShadow)
                shadows.Add(renderer, mesh, run, model);
            if (!isSeen)
                continue;

            var features = MeshInstance.FeaturesOf(material);
            // Shadows would hardly show through haze, and looking them up is most of a pixel's cost.
            if (
                isNearSun
                && material is { Shading: not Shading.Unlit, Haze: < 0.3f, IsShadedAtCorners: false }
            )
                features |=
                    MeshFeatures.Shadowed
                    | (mesh.Bounds.Extents.Length() * model.X.Length() > SmallRadius ? MeshFeatures.Soft : 0);
            var instance = MeshInstance.Of(model, material, renderer.Tint, distance);
            var surface = new Surface(mesh, run, features, material.Texture, instance);
            // The backdrop is drawn again whenever a shadow comes to rest, so its caster may as well join it.
            var mayBeKept = castsShadow ? material.Shading != Shading.Water : isSolid && material.IsBackdrop;
            if (mayBeKept && KeepsPictures && backdrop.TryAdd(surface, !material.IgnoresMovingShadows))
                continue;
            if (isSolid)
                AddSolid(surface);
            else
                meshes.Add(surface);
        }
    }

    static float Stretch(in Matrix4x4 model) =>
        MathF.Max(model.X.Length(), MathF.Max(model.Y.Length(), model.Z.Length()));
}
