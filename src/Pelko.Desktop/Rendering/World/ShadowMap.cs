using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>
/// The scene's depth as the sun sees it. Casters that have stood still for a while are kept in a layer
/// of their own, so that a frame draws only those that move.
/// </summary>
sealed class ShadowMap(Gpu gpu)
{
    const int Side = 1024;
    const float DepthInRadii = 3;
    const float BlurInTexels = 4;

    // A caster that has stirred less than this since it came to rest, as the sun sees it, still rests: its
    // shadow is blurred over more texels than that. The hero's breath moves his head's shadow about two.
    const float StirInTexels = 2.5f;

    static readonly Area AllTexels = new(default, new(Side));

    readonly RenderTarget restingLayer = RenderTarget.DepthOnly(gpu.Gl, new(Side, Side));
    readonly RenderTarget whole = RenderTarget.DepthOnly(gpu.Gl, new(Side, Side));
    readonly MeshQueue resting = new(gpu);
    readonly MeshQueue moving = new(gpu);
    readonly MeshQueue patched = new(gpu);
    readonly List<(Surface Caster, Area Texels)> restingCasters = [];
    readonly List<(Surface Caster, Area Texels)> arrivals = [];
    bool hasDeparted;
    readonly Stillness stillness = new();
    readonly List<Area> patches = [];
    Dictionary<(object, int), Pose> poses = [];
    Dictionary<(object, int), Pose> lastPoses = [];
    readonly List<Bounds> changes = [];
    Matrix4x4 toShadow;
    Frustum reach;
    float texelSize;
    Vector3 rays;
    readonly List<Bounds> movers = [];

    // The texels in which the whole map differs from the resting layer.
    Area stale;

    /// <summary>Whether casters that stand still are kept in a layer of their own; else each moves.</summary>
    public bool KeepsResting { get; set; } = true;

    /// <summary>Changes whenever the shadows of what rests do.</summary>
    public int RestingVersion { get; private set; }

    /// <summary>
    /// Since the version last changed, the shadows of what rests have changed only where these casters
    /// stand, or stood; null when they may have changed anywhere.
    /// </summary>
    public IReadOnlyList<Bounds>? RestingChange { get; private set; }

    public void Begin(Sunlight sun)
    {
        var radius = sun.ShadowRadius;
        texelSize = 2 * radius / Side;
        // Moving by whole texels keeps the edges from crawling when the sun follows something.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Object.Rotation));
        var centre = Vector3.Round(Vector3.Transform(sun.Object.Position, turn) / texelSize) * texelSize;
        toShadow =
            turn
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / DepthInRadii) / radius);
        reach = new(toShadow);
        rays = sun.Object.Forward;
        movers.Clear();
        stillness.BeginFrame();
        (poses, lastPoses) = (lastPoses, poses);
        poses.Clear();
        changes.Clear();
        resting.Clear();
        moving.Clear();
        restingCasters.Clear();
        arrivals.Clear();
        hasDeparted = false;
    }

    public bool Covers(in Bounds box) => reach.Touches(box);

    /// <param name="caster">What casts it, the same from frame to frame.</param>
    public void Add(object caster, Mesh mesh, (int Start, int Count) run, Matrix4x4 model)
    {
        var had = lastPoses.TryGetValue((caster, run.Start), out var last);
        var pose = had && KeepsResting && IsNear(mesh, last.Model, model) ? last.Model : model;
        var box = mesh.Bounds.Transformed(pose);
        var texels = InTexels(box);
        var isAtRest = KeepsResting && stillness.IsAtRest(HashCode.Combine(mesh, run, pose), texels);
        poses[(caster, run.Start)] = new(mesh, pose, isAtRest);
        if (isAtRest)
            model = pose;
        var wasAtRest = had && last.Rests;
        if (isAtRest != wasAtRest)
            changes.Add(isAtRest ? box : mesh.Bounds.Transformed(last.Model));
        hasDeparted |= wasAtRest && !isAtRest;
        var surface = new Surface(mesh, run, MeshFeatures.Depth, null, new() { Model = model });
        if (isAtRest)
        {
            resting.Add(surface);
            restingCasters.Add((surface, texels));
            if (!wasAtRest)
                arrivals.Add((surface, texels));
            return;
        }
        moving.Add(surface);
        movers.Add(mesh.Bounds.Transformed(model));
    }

    // Whether no corner of the mesh's box has moved across the map as far as the allowance. Along the
    // rays, a caster casts the same shadow.
    bool IsNear(Mesh mesh, in Matrix4x4 before, in Matrix4x4 now)
    {
        var (box, allowance) = (mesh.Bounds, 2 * StirInTexels / Side);
        var (wasSeen, isSeen) = (before * toShadow, now * toShadow);
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var shift = Vector3.Transform(corner, isSeen) - Vector3.Transform(corner, wasSeen);
            if (shift.AsVector2().LengthSquared() >= allowance * allowance)
                return false;
        }
        return true;
    }

    /// <summary>Where each caster that moves is.</summary>
    public IReadOnlyList<Bounds> Movers => movers;

    /// <summary>The part of a box that some casters may shade; null when they cannot.</summary>
    public Bounds? ShadeIn(Bounds casters, in Bounds box)
    {
        casters = casters.Grown(new(BlurInTexels * texelSize));
        // The casters' box meets this one for as long as its centre, sent along the rays, is in here.
        var meeting = box.Grown(casters.Extents);
        var enter = meeting.Entry(casters.Center, rays);
        if (float.IsInfinity(enter))
            return null;
        var beyond = casters.Center + rays * (enter + meeting.Size.Length());
        var (first, last) = (casters.Center + rays * enter, beyond - rays * meeting.Entry(beyond, -rays));
        var swept = Bounds.Of([first, last]).Grown(casters.Extents);
        return new(Vector3.Max(swept.Min, box.Min), Vector3.Min(swept.Max, box.Max));
    }

    public void Draw()
    {
        var stage = new Stage(toShadow, default, Stage.Daylight, default);
        gpu.Gl.PolygonOffset(1.5f, 2);
        gpu.Switch(EnableCap.PolygonOffsetFill, true);
        // What was resting and is no more.
        foreach (var (key, last) in lastPoses)
            if (last.Rests && !poses.ContainsKey(key))
            {
                changes.Add(last.Mesh.Bounds.Transformed(last.Model));
                hasDeparted = true;
            }
        var change = stillness.TakeChange(toShadow.GetHashCode(), patches);
        if (change != Stillness.Change.None)
        {
            RestingVersion++;
            RestingChange = change == Stillness.Change.Parts ? changes : null;
            if (change == Stillness.Change.Whole)
            {
                stale = AllTexels;
                gpu.Clear(restingLayer);
                resting.Draw(stage);
            }
            // What only came to rest is drawn over the layer: the nearest depth wins, whatever the order.
            else if (!hasDeparted)
            {
                foreach (var (caster, texels) in arrivals)
                {
                    stale = stale.IsEmpty ? texels : Union(stale, texels);
                    patched.Add(caster);
                }
                restingLayer.Bind();
                patched.Draw(stage);
                patched.Clear();
            }
            // Only where the casters that came to rest or stirred are is the resting layer drawn again, with
            // just the casters that reach there.
            else
                foreach (var patch in patches)
                {
                    stale = stale.IsEmpty ? patch : Union(stale, patch);
                    gpu.Clip(patch);
                    gpu.Clear(restingLayer);
                    foreach (var (caster, texels) in restingCasters)
                        if (!texels.Within(patch).IsEmpty)
                            patched.Add(caster);
                    patched.Draw(stage);
                    patched.Clear();
                }
            gpu.Clip(null);
        }
        if (!moving.IsEmpty)
        {
            restingLayer.CopyTo(whole, ClearBufferMask.DepthBufferBit, stale);
            moving.Draw(stage);
            stale = default;
            foreach (var mover in movers)
                stale = stale.IsEmpty ? InTexels(mover) : Union(stale, InTexels(mover));
        }
        gpu.Switch(EnableCap.PolygonOffsetFill, false);
    }

    public void Apply(ShaderProgram program, bool onlyResting)
    {
        program.SetTexture("shadowMap", 1, (onlyResting || moving.IsEmpty ? restingLayer : whole).Depth);
        program.Set("toShadow", toShadow);
        program.Set("shadowTexel", 1f / Side);
        // Looking the shadow up a little off the surface keeps the surface from shading itself.
        program.Set("shadowLift", 1.6f * texelSize);
    }

    static Area Union(in Area a, in Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    readonly record struct Pose(Mesh Mesh, Matrix4x4 Model, bool Rests);

    Area InTexels(in Bounds box)
    {
        var seen = box.Transformed(toShadow);
        return new Area(Texel(seen.Min) - Vector2.One, Texel(seen.Max) + Vector2.One).Within(AllTexels);

        static Vector2 Texel(Vector3 point) => Vector2.Round((point.AsVector2() + Vector2.One) / 2 * Side);
    }
}
