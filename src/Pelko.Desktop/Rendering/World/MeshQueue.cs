/*
 * Collects surfaces into batches that share mesh, run, features, texture and handedness, so that
 * each batch becomes one instanced call. Add fills the batches, Draw sorts and submits them, and
 * Clear moves them to a spare stack for the next filling. Draw leaves the contents in place, so a
 * queue can be drawn again or marked until Clear is called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Gathers the meshes of one pass, and draws all the instances of each with one call.</summary>
sealed class MeshQueue(Gpu gpu)
{
    readonly Dictionary<Key, Batch> byKey = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];

    public bool IsEmpty => batches.Count == 0;

    public void Add(in Surface surface)
    {
        var (mesh, run, features, texture, instance) = surface;
        // A queue of what rests, in a kept picture or the resting shadows, is often let go undrawn; its
        // copies must still be there once it is drawn.
        gpu.Meshes.Keep(mesh);
        if (texture is not null)
            gpu.Textures.Keep(texture);
        // A negative determinant means the model matrix mirrors the mesh and so reverses its
        // winding. The front face is set once per call, so mirrored copies need a batch of their
        // own.
        var key = new Key(mesh, run, features, texture, IsMirrored: instance.Model.GetDeterminant() < 0);
        if (!byKey.TryGetValue(key, out var batch))
        {
            byKey[key] = batch = spare.TryPop(out var reused) ? reused : new();
            (batch.Key, batch.Distance, batch.Arrival) = (key, instance.Distance, batches.Count);
            batches.Add(batch);
        }
        batch.Instances.Add(instance);
        // A blended batch is placed by its farthest instance, a solid one by its nearest: with
        // instances at 4 and 9, the first gets 9 and the second 4.
        batch.Distance = key.IsBlended
            ? MathF.Max(batch.Distance, instance.Distance)
            : MathF.Min(batch.Distance, instance.Distance);
    }

    public void Draw(in Stage stage)
    {
        var gl = gpu.Gl;
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        MeshFeatures? features = null;
        ShaderProgram program = null!;
        foreach (var batch in batches)
        {
            var key = batch.Key;
            // Null equals no feature set, so the first batch sets up program, stage and state;
            // later ones do so only when their features differ from the batch before.
            if (features != key.Features)
            {
                features = key.Features;
                program = gpu.MeshShaders.Use(key.Features);
                stage.Apply(program);
                gpu.SetState(blend: key.IsBlended, depthTest: true, cull: true);
            }
            if (key.Texture is not null)
                program.SetTexture("picture", 0, gpu.Textures[key.Texture]);
            if (key.IsBlended)
                batch.Instances.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
            else
                batch.Instances.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

            var mesh = gpu.Meshes[key.Mesh];
            gl.FrontFace(key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.InstanceBuffer);
            gl.BufferData<MeshInstance>(
                BufferTargetARB.ArrayBuffer,
                CollectionsMarshal.AsSpan(batch.Instances),
                BufferUsageARB.StreamDraw
            );
            mesh.Draw(key.Run, batch.Instances.Count);
            gpu.Drew();
            gpu.Pace(key.Run.Count / 3 * batch.Instances.Count);
        }
    }

    /// <summary>Marks the tiles that drawing the queue may touch.</summary>
    public void Mark(StaleTiles tiles, in Stage stage)
    {
        foreach (var batch in batches)
        foreach (var instance in batch.Instances)
            tiles.Mark(batch.Key.Mesh, instance.Model, stage);
    }

    public void Clear()
    {
        foreach (var batch in batches)
        {
            // Lets go of the mesh and texture, so that a spare batch does not keep them alive; the
            // emptied list keeps its capacity.
            batch.Key = default;
            batch.Instances.Clear();
            spare.Push(batch);
        }
        batches.Clear();
        byKey.Clear();
    }

    readonly record struct Key(
        Mesh Mesh,
        (int Start, int Count) Run,
        MeshFeatures Features,
        Engine.Texture? Texture,
        bool IsMirrored
    )
    {
        public bool IsBlended => Has(MeshFeatures.Blended);

        public bool Has(MeshFeatures feature) => (Features & feature) != 0;
    }

    sealed class Batch
    {
        public Key Key { get; set; }
        /// <summary>
        /// Order negates this for blended batches, so that an ascending sort puts 9 before 4.
        /// </summary>
        public float Distance { get; set; }
        /// <summary>
        /// Settles ties in Order by first arrival, since List.Sort is not stable.
        /// </summary>
        public int Arrival { get; set; }
        public List<MeshInstance> Instances { get; } = [];

        // Solids go near to far, so that hidden pixels are never shaded. Then, far to near: water, which
        // lies under everything, other glass, and light.
        public (int Layer, float Distance, int Arrival) Order =>
            !Key.IsBlended ? (0, Distance, Arrival)
            : Key.Has(MeshFeatures.Water) ? (1, -Distance, Arrival)
            : (Key.Has(MeshFeatures.Additive) ? 3 : 2, -Distance, Arrival);
    }
}
